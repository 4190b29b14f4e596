/// <summary>A theme of the cards or of the table.</summary>
public class LayoutData : Asset
{
    /// <summary>Unique across both kinds of theme.</summary>
    public int LayoutId;
}
