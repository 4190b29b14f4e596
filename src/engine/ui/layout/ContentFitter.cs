namespace Solitaire.Engine;

/// <summary>Sizes its object to what the layout group or label on it wants.</summary>
public sealed class ContentFitter : Layout
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; } = true;

    protected override void Arrange()
    {
        if (Owner.Get<IPreferredSize>() is not { } content)
            return;

        var width = FitsWidth ? content.PreferredWidth : Ui.Size.X;
        if (FitsWidth)
            Ui.Size = Ui.Size with { X = width };
        if (FitsHeight)
            Ui.Size = Ui.Size with { Y = content.PreferredHeight(width) };
    }
}
