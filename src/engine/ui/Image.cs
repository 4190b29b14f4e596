namespace Solitaire.Engine;

/// <summary>A sprite on a canvas, or without one a plain rectangle in the graphic's colour.</summary>
public sealed class Image : Graphic
{
    private IPaintable? _paintable;

    public Sprite? Sprite { get; set => (field, _paintable) = (value, null); }

    /// <summary>Whether the sprite's border keeps its size while the middle stretches.</summary>
    public bool IsSliced { get; set => (field, _paintable) = (value, null); }

    /// <summary>Rounds an image that has no sprite.</summary>
    public float CornerRadius { get; set => (field, _paintable) = (value, null); }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    private IPaintable Paintable => _paintable ??= Sprite switch
    {
        null => new Fill(CornerRadius),
        _ when IsSliced => new SlicedSprite(Sprite),
        _ => Sprite,
    };

    protected internal override void Draw(List<DrawCommand> commands, float alpha, Clip? clip)
    {
        var area = Ui.Rect;
        if (area.IsEmpty || !(FillAmount > 0))
            return;

        if (KeepsAspect && Sprite is { Cell: var cell })
            area = Rect.Around(area.Center, cell.Size * Math.Min(area.Width / cell.Width, area.Height / cell.Height));
        var what = FillAmount < 1 ? new PartialFill(Paintable, FillDirection, FillAmount) : Paintable;
        commands.Add(new DrawCommand(what, area, Owner.ToWorld.Flat, Color.Faded(alpha), clip));
    }
}
