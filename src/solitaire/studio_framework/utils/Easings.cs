/*
 * Maps progress p, normally 0 to 1, to eased progress that starts at 0 and ends at 1, up to
 * rounding. Most families define only the "in" curve as a formula; Reversed and InThenOut derive
 * the others from it, so changing that formula changes the whole family. Bounce works the other
 * way round, with "out" as the formula.
 */
namespace Oakline.Utils;

/// <summary>The studio's easing curves, unclamped; each "out" curve is its "in" curve turned round.</summary>
public static partial class Easings
{
    public const float PI = MathF.PI;
    public const float HALFPI = MathF.PI / 2;

    public static float Linear(float p) => p;

    public static float QuadraticEaseIn(float p) => p * p;
    public static float QuadraticEaseOut(float p) => Reversed(QuadraticEaseIn, p);
    public static float QuadraticEaseInOut(float p) => InThenOut(QuadraticEaseIn, p);

    public static float CubicEaseIn(float p) => p * p * p;
    public static float CubicEaseOut(float p) => Reversed(CubicEaseIn, p);
    public static float CubicEaseInOut(float p) => InThenOut(CubicEaseIn, p);

    public static float QuarticEaseIn(float p) => p * p * p * p;
    public static float QuarticEaseOut(float p) => Reversed(QuarticEaseIn, p);
    public static float QuarticEaseInOut(float p) => InThenOut(QuarticEaseIn, p);

    public static float QuinticEaseIn(float p) => p * p * p * p * p;
    public static float QuinticEaseOut(float p) => Reversed(QuinticEaseIn, p);
    public static float QuinticEaseInOut(float p) => InThenOut(QuinticEaseIn, p);

    public static float SineEaseIn(float p) => MathF.Sin((p - 1) * HALFPI) + 1;
    public static float SineEaseOut(float p) => Reversed(SineEaseIn, p);
    public static float SineEaseInOut(float p) => InThenOut(SineEaseIn, p);

    /// <summary>
    /// Gives NaN for p beyond 1 or below -1, where the root's argument is negative.
    /// </summary>
    public static float CircularEaseIn(float p) => 1 - MathF.Sqrt(1 - p * p);
    public static float CircularEaseOut(float p) => Reversed(CircularEaseIn, p);
    public static float CircularEaseInOut(float p) => InThenOut(CircularEaseIn, p);

    /// <summary>
    /// The power alone would give about 0.001 at 0, so 0 is returned as it is to make the curve
    /// start exactly there.
    /// </summary>
    public static float ExponentialEaseIn(float p) => p == 0 ? p : MathF.Pow(2, 10 * (p - 1));
    public static float ExponentialEaseOut(float p) => Reversed(ExponentialEaseIn, p);
    public static float ExponentialEaseInOut(float p) => InThenOut(ExponentialEaseIn, p);

    /// <summary>
    /// The sine swings the result to both sides of 0 while the power grows to 1; at p = 1 the sine
    /// is 1 too, so the curve ends on 1.
    /// </summary>
    public static float ElasticEaseIn(float p) => MathF.Sin(13 * HALFPI * p) * MathF.Pow(2, 10 * (p - 1));
    public static float ElasticEaseOut(float p) => Reversed(ElasticEaseIn, p);
    public static float ElasticEaseInOut(float p) => InThenOut(ElasticEaseIn, p);

    /// <summary>
    /// Dips below 0 before it rises: p = 0.5 gives 0.125 - 0.5 = -0.375.
    /// </summary>
    public static float BackEaseIn(float p) => p * p * p - p * MathF.Sin(p * PI);
    public static float BackEaseOut(float p) => Reversed(BackEaseIn, p);
    public static float BackEaseInOut(float p) => InThenOut(BackEaseIn, p);

    public static float BounceEaseIn(float p) => Reversed(BounceEaseOut, p);
    public static float BounceEaseInOut(float p) => InThenOut(BounceEaseIn, p);

    /// <summary>
    /// Four parabolas that meet at the value 1, at p = 4/11, 8/11 and 9/10. Between the first two
    /// joins the curve drops to 0.7, at p = 6/11. Bounds and coefficients belong together: changing
    /// one alone makes the curve jump.
    /// </summary>
    public static float BounceEaseOut(float p) => p switch
    {
        < 4 / 11f => 121 * p * p / 16,
        < 8 / 11f => 363 / 40f * p * p - 99 / 10f * p + 17 / 5f,
        < 9 / 10f => 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f,
        _ => 54 / 5f * p * p - 513 / 25f * p + 268 / 25f,
    };

    private static float Reversed(Func<float, float> curve, float p) => 1 - curve(1 - p);

    /// <summary>
    /// Runs "in" at double speed and half height, then its mirror image. For the quadratic curve,
    /// 0.25 gives 0.25 / 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float InThenOut(Func<float, float> easeIn, float p) =>
        p < 0.5f ? easeIn(2 * p) / 2 : 1 - easeIn(2 - 2 * p) / 2;
}
