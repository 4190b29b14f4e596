/*
 * Turns a curve chosen as data into a call of the matching method in the other half of this class.
 * Interpolate holds no state and no mathematics: it passes p on unchanged and returns what the
 * chosen curve gives.
 */
namespace Oakline.Utils;

public static partial class Easings
{
    /// <summary>The curves by number, as scenes choose them.</summary>
    public enum Functions
    {
        /// <summary>
        /// The numbers come from position alone: Linear is 0, and each family then takes three in
        /// the order in, out, in-out, from QuadraticEaseIn at 1 to BounceEaseInOut at 30. Put a new
        /// curve at the end, since one inserted earlier would shift the later numbers and change
        /// what a stored number selects.
        /// </summary>
        Linear,
        QuadraticEaseIn, QuadraticEaseOut, QuadraticEaseInOut,
        CubicEaseIn, CubicEaseOut, CubicEaseInOut,
        QuarticEaseIn, QuarticEaseOut, QuarticEaseInOut,
        QuinticEaseIn, QuinticEaseOut, QuinticEaseInOut,
        SineEaseIn, SineEaseOut, SineEaseInOut,
        CircularEaseIn, CircularEaseOut, CircularEaseInOut,
        ExponentialEaseIn, ExponentialEaseOut, ExponentialEaseInOut,
        ElasticEaseIn, ElasticEaseOut, ElasticEaseInOut,
        BackEaseIn, BackEaseOut, BackEaseInOut,
        BounceEaseIn, BounceEaseOut, BounceEaseInOut,
    }

    /// <summary>
    /// Linear has no arm of its own and shares the last one with numbers outside the enumeration,
    /// so 31 returns p instead of throwing. A new member without an arm would therefore run as a
    /// straight line, with no error to show it.
    /// </summary>
    public static float Interpolate(float p, Functions function) => function switch
    {
        Functions.QuadraticEaseIn => QuadraticEaseIn(p),
        Functions.QuadraticEaseOut => QuadraticEaseOut(p),
        Functions.QuadraticEaseInOut => QuadraticEaseInOut(p),
        Functions.CubicEaseIn => CubicEaseIn(p),
        Functions.CubicEaseOut => CubicEaseOut(p),
        Functions.CubicEaseInOut => CubicEaseInOut(p),
        Functions.QuarticEaseIn => QuarticEaseIn(p),
        Functions.QuarticEaseOut => QuarticEaseOut(p),
        Functions.QuarticEaseInOut => QuarticEaseInOut(p),
        Functions.QuinticEaseIn => QuinticEaseIn(p),
        Functions.QuinticEaseOut => QuinticEaseOut(p),
        Functions.QuinticEaseInOut => QuinticEaseInOut(p),
        Functions.SineEaseIn => SineEaseIn(p),
        Functions.SineEaseOut => SineEaseOut(p),
        Functions.SineEaseInOut => SineEaseInOut(p),
        Functions.CircularEaseIn => CircularEaseIn(p),
        Functions.CircularEaseOut => CircularEaseOut(p),
        Functions.CircularEaseInOut => CircularEaseInOut(p),
        Functions.ExponentialEaseIn => ExponentialEaseIn(p),
        Functions.ExponentialEaseOut => ExponentialEaseOut(p),
        Functions.ExponentialEaseInOut => ExponentialEaseInOut(p),
        Functions.ElasticEaseIn => ElasticEaseIn(p),
        Functions.ElasticEaseOut => ElasticEaseOut(p),
        Functions.ElasticEaseInOut => ElasticEaseInOut(p),
        Functions.BackEaseIn => BackEaseIn(p),
        Functions.BackEaseOut => BackEaseOut(p),
        Functions.BackEaseInOut => BackEaseInOut(p),
        Functions.BounceEaseIn => BounceEaseIn(p),
        Functions.BounceEaseOut => BounceEaseOut(p),
        Functions.BounceEaseInOut => BounceEaseInOut(p),
        _ => Linear(p),
    };
}
