/*
 * Maps a progress p to an eased value through functions that keep no state, so they can be called
 * in any order. The common families go straight to the engine's curves, while elastic, back and
 * bounce have one formula each, from which EaseForm derives their other two forms. Elastic and
 * back start from the "in" curve, bounce from the "out" curve.
 */
namespace Oakline.Utils;

/// <summary>
/// The studio's easing curves, unclamped; each "out" curve is its "in" curve turned round. Those that the engine has
/// too are the engine's.
/// </summary>
public static partial class Easings
{
    public const float PI = MathF.PI;
    public const float HALFPI = MathF.PI / 2;

    public static float Linear(float p) => p;

    public static float QuadraticEaseIn(float p) => Ease.InQuad.Unclamped(p);
    public static float QuadraticEaseOut(float p) => Ease.OutQuad.Unclamped(p);
    public static float QuadraticEaseInOut(float p) => Ease.InOutQuad.Unclamped(p);

    public static float CubicEaseIn(float p) => Ease.InCubic.Unclamped(p);
    public static float CubicEaseOut(float p) => Ease.OutCubic.Unclamped(p);
    public static float CubicEaseInOut(float p) => Ease.InOutCubic.Unclamped(p);

    public static float QuarticEaseIn(float p) => Ease.InQuart.Unclamped(p);
    public static float QuarticEaseOut(float p) => Ease.OutQuart.Unclamped(p);
    public static float QuarticEaseInOut(float p) => Ease.InOutQuart.Unclamped(p);

    public static float QuinticEaseIn(float p) => Ease.InQuint.Unclamped(p);
    public static float QuinticEaseOut(float p) => Ease.OutQuint.Unclamped(p);
    public static float QuinticEaseInOut(float p) => Ease.InOutQuint.Unclamped(p);

    public static float SineEaseIn(float p) => Ease.InSine.Unclamped(p);
    public static float SineEaseOut(float p) => Ease.OutSine.Unclamped(p);
    public static float SineEaseInOut(float p) => Ease.InOutSine.Unclamped(p);

    public static float CircularEaseIn(float p) => Ease.InCirc.Unclamped(p);
    public static float CircularEaseOut(float p) => Ease.OutCirc.Unclamped(p);
    public static float CircularEaseInOut(float p) => Ease.InOutCirc.Unclamped(p);

    public static float ExponentialEaseIn(float p) => Ease.InExpo.Unclamped(p);
    public static float ExponentialEaseOut(float p) => Ease.OutExpo.Unclamped(p);
    public static float ExponentialEaseInOut(float p) => Ease.InOutExpo.Unclamped(p);

    // The studio's elastic, back and bounce curves are shapes of their own, which the scenes were tuned with.
    public static float ElasticEaseIn(float p) => MathF.Sin(13 * HALFPI * p) * MathF.Pow(2, 10 * (p - 1));
    public static float ElasticEaseOut(float p) => EaseForm.Out.Of(ElasticEaseIn, p);
    public static float ElasticEaseInOut(float p) => EaseForm.InOut.Of(ElasticEaseIn, p);

    /// <summary>
    /// Dips below 0 before it rises: at p = 0.5 it gives 0.125 - 0.5 = -0.375. Callers must accept
    /// values outside 0 to 1.
    /// </summary>
    public static float BackEaseIn(float p) => p * p * p - p * MathF.Sin(p * PI);
    public static float BackEaseOut(float p) => EaseForm.Out.Of(BackEaseIn, p);
    public static float BackEaseInOut(float p) => EaseForm.InOut.Of(BackEaseIn, p);

    /// <summary>
    /// Turning a curve round twice gives it back, so the "out" form applied to the "out" curve
    /// yields the "in" curve.
    /// </summary>
    public static float BounceEaseIn(float p) => EaseForm.Out.Of(BounceEaseOut, p);
    public static float BounceEaseInOut(float p) => EaseForm.InOut.Of(BounceEaseIn, p);

    /// <summary>
    /// Four parabolas that meet at 1, where p is 4/11, 8/11 and 9/10; a changed coefficient must
    /// keep those joints or the motion jumps. At 4/11 the first gives 1 and the second 1.2 - 3.6 +
    /// 3.4 = 1. The second then sinks to 0.7 at 6/11.
    /// </summary>
    public static float BounceEaseOut(float p) => p switch
    {
        < 4 / 11f => 121 * p * p / 16,
        < 8 / 11f => 363 / 40f * p * p - 99 / 10f * p + 17 / 5f,
        < 9 / 10f => 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f,
        _ => 54 / 5f * p * p - 513 / 25f * p + 268 / 25f,
    };
}
