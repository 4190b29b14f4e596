namespace QuayEXT.GenericGDPR;

/// <summary>The file of the consent window's texts, with English first.</summary>
public sealed class GDPRTranslationTable : Asset
{
    public List<GDPRTranslation> rows = [];
}
