namespace Solitaire.Engine;

/// <summary>How a curve is made from the "in" curve of its family.</summary>
public enum EaseForm
{
    In,

    /// <summary>The "in" curve turned round: it starts fast and ends slowly.</summary>
    Out,

    /// <summary>The "in" curve over the first half, and the "out" curve over the second.</summary>
    InOut,
}

/// <summary>Evaluates the easing curves.</summary>
public static class EaseExtensions
{
    /// <summary>The progress at a time between 0 and 1.</summary>
    public static float At(this Ease ease, float t) =>
        ease == Ease.Linear || t <= 0 || t >= 1 ? Maths.Clamp01(t) : ease.Unclamped(t);

    /// <summary>The curve at any time; before 0 and after 1 it goes on as its formula does.</summary>
    public static float Unclamped(this Ease ease, float t)
    {
        var (easeIn, form) = Shape(ease);
        return form.Of(easeIn, t);
    }

    /// <summary>This form of a curve, from the curve's "in" form.</summary>
    public static float Of(this EaseForm form, Func<float, float> easeIn, float t) => form switch
    {
        EaseForm.In => easeIn(t),
        EaseForm.Out => 1 - easeIn(1 - t),
        _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
    };

    // Each curve by name, so that neither a new curve nor a change of order moves another.
    private static (Func<float, float> In, EaseForm Form) Shape(Ease ease) => ease switch
    {
        Ease.Linear => (Linear, EaseForm.In),
        Ease.InSine => (Sine, EaseForm.In),
        Ease.OutSine => (Sine, EaseForm.Out),
        Ease.InOutSine => (Sine, EaseForm.InOut),
        Ease.InQuad => (Quad, EaseForm.In),
        Ease.OutQuad => (Quad, EaseForm.Out),
        Ease.InOutQuad => (Quad, EaseForm.InOut),
        Ease.InCubic => (Cubic, EaseForm.In),
        Ease.OutCubic => (Cubic, EaseForm.Out),
        Ease.InOutCubic => (Cubic, EaseForm.InOut),
        Ease.InQuart => (Quart, EaseForm.In),
        Ease.OutQuart => (Quart, EaseForm.Out),
        Ease.InOutQuart => (Quart, EaseForm.InOut),
        Ease.InQuint => (Quint, EaseForm.In),
        Ease.OutQuint => (Quint, EaseForm.Out),
        Ease.InOutQuint => (Quint, EaseForm.InOut),
        Ease.InExpo => (Expo, EaseForm.In),
        Ease.OutExpo => (Expo, EaseForm.Out),
        Ease.InOutExpo => (Expo, EaseForm.InOut),
        Ease.InCirc => (Circ, EaseForm.In),
        Ease.OutCirc => (Circ, EaseForm.Out),
        Ease.InOutCirc => (Circ, EaseForm.InOut),
        Ease.InBack => (Back, EaseForm.In),
        Ease.OutBack => (Back, EaseForm.Out),
        Ease.InOutBack => (Back, EaseForm.InOut),
        Ease.InElastic => (Elastic, EaseForm.In),
        Ease.OutElastic => (Elastic, EaseForm.Out),
        Ease.InOutElastic => (Elastic, EaseForm.InOut),
        Ease.InBounce => (Bounce, EaseForm.In),
        Ease.OutBounce => (Bounce, EaseForm.Out),
        Ease.InOutBounce => (Bounce, EaseForm.InOut),
        // A flash is a single quadratic swing.
        Ease.InFlash => (Quad, EaseForm.In),
        Ease.OutFlash => (Quad, EaseForm.Out),
        Ease.InOutFlash => (Quad, EaseForm.InOut),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "There is no such curve."),
    };

    private static float Linear(float t) => t;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => MathF.Pow(t, 4);

    private static float Quint(float t) => MathF.Pow(t, 5);

    private static float Expo(float t) => t == 0 ? 0 : MathF.Pow(2, 10 * t - 10);

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    private static float Back(float t) => t * t * (2.70158f * t - 1.70158f);

    private static float Elastic(float t) => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3);

    private static float Bounce(float t) => 1 - BounceOut(2.75f * (1 - t));

    private static float BounceOut(float x) => x switch
    {
        < 1 => x * x,
        < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
