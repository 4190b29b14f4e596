namespace QuayEXT.GenericGDPR;

/// <summary>The consent window's texts in one language. "{0}" stands for the colour of the links.</summary>
public sealed class GDPRTranslation
{
    public string lang = "";
    public string header = "";
    public string policy = "";
    public string footer = "";
    public string toggle = "";
    public string button = "";
}
