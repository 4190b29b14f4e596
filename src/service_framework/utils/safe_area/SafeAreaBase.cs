namespace Quay.Utils.Runtime.SafeArea;

/// <summary>The base of the components that move a UI element's edges inside the safe area.</summary>
public abstract class SafeAreaBase : Component
{
    private const float SMALLEST_SCALE_CHANGE = 0.1f;

    private Canvas? canvas;
    private Rect safeArea;
    private float lastScaleFactor;
    private float scaleFactor = 1;

    /// <summary>Reads the scale of the canvas on the same object, a frame after each enabling.</summary>
    public bool isUsingCanvasScaler { get; init; }

    /// <summary>Follows the safe area while enabled, rather than applying it once.</summary>
    public bool autoRefresh { get; init; }

    public bool modifyTop { get; init; }
    public bool modifyBottom { get; init; }
    public bool modifyLeft { get; init; }
    public bool modifyRight { get; init; }

    /// <summary>How far each edge moves inward, in UI units.</summary>
    protected Insets Insets => new(
        Left: Inset(modifyLeft, safeArea.X),
        Bottom: Inset(modifyBottom, safeArea.Y),
        Right: Inset(modifyRight, ScreenSize.Width - safeArea.Max.X),
        Top: Inset(modifyTop, ScreenSize.Height - safeArea.Max.Y));

    /// <summary>Applies the safe area if it is not the one applied last.</summary>
    public void Adjust()
    {
        if (SafeAreaManager.Instance?.SafeArea is not { } current || current == safeArea)
            return;

        safeArea = current;
        ForceAdjust();
    }

    public abstract void ForceAdjust();

    protected override void OnCreate()
    {
        canvas = Owner.Get<Canvas>();
        if (!autoRefresh)
            Adjust();
    }

    protected override void OnEnable()
    {
        if (autoRefresh)
        {
            SafeAreaManager.OnSafeAreaChange += Adjust;
            Adjust();
        }

        if (isUsingCanvasScaler)
            CoroutineManager.StartCoroutine(ReadCanvasScale());
    }

    protected override void OnDisable() => SafeAreaManager.OnSafeAreaChange -= Adjust;

    private float Inset(bool isModified, float pixels) => isModified ? pixels * scaleFactor : 0;

    private IEnumerator ReadCanvasScale()
    {
        yield return null;
        if (IsDestroyed || canvas is null || Math.Abs(lastScaleFactor - canvas.ScaleFactor) <= SMALLEST_SCALE_CHANGE)
            yield break;

        lastScaleFactor = canvas.ScaleFactor;
        scaleFactor = 1 / lastScaleFactor;
        ForceAdjust();
    }
}
