namespace QuayEXT.GenericGDPR;

/// <summary>The font for one language of the consent window.</summary>
public sealed class TranslationFont
{
    public string key = "";
    public Font? font;
}
