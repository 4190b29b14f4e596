/*
 * Ends the tweens running on a graphic before it starts the new alpha fade, or sets the alpha at
 * once when the time is zero or less.
 */
namespace QuayEXT.CrossPromo.View.Common;

/// <summary>Fades of which only the latest counts.</summary>
internal static class CrossFades
{
    public static void CrossFade(this Graphic graphic, float alpha, float seconds)
    {
        graphic.KillTweens();
        if (seconds > 0)
            graphic.TweenAlpha(alpha, seconds);
        else
            graphic.Color = graphic.Color.WithAlpha(alpha);
    }
}
