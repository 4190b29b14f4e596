namespace QuayEXT.GenericGDPR;

/// <summary>The consent window's texts in one language. In the policy and the footer, "{0}" is the links' colour.</summary>
public sealed class GDPRTranslation
{
    public string lang = "";
    public string header = "";
    public string policy = "";
    public string footer = "";
    public string toggle = "";
    public string button = "";
}
