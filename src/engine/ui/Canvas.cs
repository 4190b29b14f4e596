namespace Solitaire.Engine;

/// <summary>A layer of UI over the play area. It scales its object so that one world unit is one pixel.</summary>
public sealed class Canvas : Layer
{
    private static readonly Vector2 Portrait = new(1080, 1920);

    /// <summary>The size that the content was designed for; the canvas is at least this large both ways.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Fit();
        }
    } = Portrait;

    /// <summary>
    /// The widest shape, width over height, of the part of the play area that the canvas lays out in; that part is
    /// centred. Unset, it is the application's <see cref="AppDefinition.CanvasAspect"/>.
    /// </summary>
    public float? MaxAspect
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Fit();
        }
    }

    /// <summary>The part of the play area that the canvas covers, in pixels.</summary>
    public Vector2 Area
    {
        get
        {
            var widest = Display.Height * (MaxAspect ?? DefaultAspect);
            return widest < Display.Width ? Display.Size with { X = widest } : Display.Size;
        }
    }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => Math.Min(Area.X / ReferenceSize.X, Area.Y / ReferenceSize.Y);

    private static float DefaultAspect => App.IsRunning ? App.Definition.CanvasAspect : float.PositiveInfinity;

    /// <summary>Adds a canvas that has its size at once, so that what is built on it can be measured.</summary>
    public static UiObject AddTo(SceneObject parent, string name, int order = 0, Vector2? referenceSize = null)
    {
        var ui = parent.AddUi(name);
        ui.Add(new Canvas { Order = order, ReferenceSize = referenceSize ?? Portrait }).Fit();
        return ui;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Display.Resized += Fit;
        Fit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Display.Resized -= Fit;
    }

    protected internal override void Draw(List<DrawCommand> commands)
    {
        Layout.Rebuild(Owner);
        Draw(Owner, commands, alpha: 1, clip: null);
    }

    protected internal override SceneObject? HitTest(Vector2 screenPoint) => HitTest(Owner, screenPoint);

    private void Fit()
    {
        Ui.Size = Area / ScaleFactor;
        Ui.LocalScale = new Vector3(ScaleFactor);
        Ui.Position = new Vector3(Display.Size / 2, 0);
    }

    private static void Draw(SceneObject item, List<DrawCommand> commands, float alpha, Clip? clip)
    {
        alpha *= item.Get<UiGroup>() is { IsRunning: true } group ? group.Alpha : 1;
        if (!item.IsActive || alpha <= 0)
            return;

        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is Graphic { IsRunning: true } graphic)
                graphic.Draw(commands, alpha, clip);
        }

        if (item.Get<Mask>() is { IsRunning: true } mask)
            clip = new Clip(mask.Ui.Rect, mask.CornerRadius, item.ToWorld.Flat, clip);
        for (var i = 0; i < item.Children.Count; i++)
            Draw(item.Children[i], commands, alpha, clip);
    }

    private static SceneObject? HitTest(SceneObject item, Vector2 point)
    {
        if (!item.IsActive || item.Get<UiGroup>() is { IsRunning: true, BlocksPointer: false })
            return null;
        if (item.Get<Mask>() is { IsRunning: true } mask && !item.Covers(mask.Ui.Rect, point))
            return null;

        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(item.Children[i], point) is { } hit)
                return hit;
        }

        var blocks = item.Get<Graphic>() is { IsRunning: true, BlocksPointer: true };
        return blocks && item.Covers(((UiObject)item).Rect, point) ? item : null;
    }
}
