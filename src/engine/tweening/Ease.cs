/*
 * Names the curves that EaseExtensions maps to a function and a form; a new member needs an entry
 * there, or evaluating it between 0 and 1 throws.
 */
namespace Solitaire.Engine;

/// <summary>The published easing curves.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    InFlash, OutFlash, InOutFlash,
}
