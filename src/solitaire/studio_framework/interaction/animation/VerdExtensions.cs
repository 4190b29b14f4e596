/*
 * Steps a scale or an alpha from a start to an end value, one write per frame, for a caller that
 * runs the returned routine. The public routines only supply how to read and write the value; Run
 * does the timing.
 */
namespace Verd;

/// <summary>Routines that fade and scale evenly in game time; each ends one frame after its last step.</summary>
public static class VerdExtensions
{
    public static IEnumerator SetScale(this SceneObject transform, float startScale, float endScale, float duration) =>
        Run(transform, () => startScale, scale => transform.LocalScale = new Vector3(scale), endScale, duration);

    public static IEnumerator SetCanvasGroupAlpha(this UiGroup canvasGroup, float alpha, float duration) =>
        Run(canvasGroup, () => canvasGroup.Alpha, value => canvasGroup.Alpha = value, alpha, duration);

    public static IEnumerator SetAlpha(this Graphic graphic, float alpha, float duration) =>
        Run(graphic, () => graphic.Color.A, graphic.SetAlpha, alpha, duration);

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    private static IEnumerator Run(
        IDestroyable target, Func<float> read, Action<float> write, float end, float duration)
    {
        // Read when the routine first runs, not when it is created.
        var start = read();
        for (var t = 0f; t < 1 && target.IsAlive();)
        {
            // With a duration of 0.5 and a frame of 0.1, t grows by 0.2. The clamp makes the last
            // write land on the end value, and a duration of 0 gets there in one step.
            t = duration > 0 ? Maths.Clamp01(t + Clock.Delta / duration) : 1;
            write(float.Lerp(start, end, t));
            yield return null;
        }
    }
}
