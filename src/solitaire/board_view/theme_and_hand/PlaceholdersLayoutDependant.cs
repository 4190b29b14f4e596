/// <summary>Gives the mark of an empty place the theme's colour, at once.</summary>
public sealed class PlaceholdersLayoutDependant : LayoutDependent
{
    public required float alpha { get; init; }

    protected override void OnEnable() => OnLayoutLoaded();

    protected override void OnLayoutLoaded() =>
        Owner.Get<SpriteView>()!.Color = LayoutManager.Instance.BackgroundColor.WithAlpha(alpha);
}
