namespace Quay.Utils.Runtime.BuildSupport;

/// <summary>One permission and the reason for it.</summary>
public sealed class PurposeStringData
{
    private string purposeName = "";
    private string purposeReason = "";

    public string PurposeName => purposeName;
    public string PurposeReason => purposeReason;
}
