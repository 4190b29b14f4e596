namespace Quay.Utils.Runtime.BuildSupport;

/// <summary>The reasons that a store package gives for the permissions it asks for.</summary>
public sealed class PurposeStringConfig : Asset
{
    public List<PurposeStringData> purposeStringData = [];
}
