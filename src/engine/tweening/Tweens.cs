namespace Solitaire.Engine;

/// <summary>Makes tweens of any value, and plays all tweens, oldest first, so that of two the later wins.</summary>
public static class Tweens
{
    /// <summary>The number of tweens that are playing or paused.</summary>
    public static int Count => All.Count(static tween => !tween.IsFinished);

    private static List<Tween> All => field ??= [];

    /// <summary>Tweens a value from what <paramref name="read"/> gives when the tween begins.</summary>
    public static Tween To(
        Func<float> read, Action<float> write, float end, float seconds, IDestroyable? target = null) =>
        new ValueTween<float>(target, seconds, read, (start, t) => write(float.Lerp(start, end, t)));

    public static Tween To(
        Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds, IDestroyable? target = null) =>
        new ValueTween<Vector3>(target, seconds, read, (start, t) => write(Vector3.Lerp(start, end, t)));

    public static Tween To(
        Func<Color> read, Action<Color> write, Color end, float seconds, IDestroyable? target = null) =>
        new ValueTween<Color>(target, seconds, read, (start, t) => write(Color.Lerp(start, end, t)));

    /// <summary>Calls back after some game time.</summary>
    public static Tween After(float seconds, Action callback, IDestroyable? target = null) =>
        new Sequence(target).AppendInterval(seconds).OnComplete(callback);

    /// <summary>Stops the tweens of this object or component, except those inside a sequence.</summary>
    public static void KillTweens(this IDestroyable target, bool complete = false)
    {
        foreach (var tween in Of(target))
        {
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    public static void CompleteTweens(this IDestroyable target) => Of(target).ForEach(static tween => tween.Complete());

    public static bool IsTweening(this IDestroyable target) => Of(target).Exists(static tween => tween.IsPlaying);

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void Advance()
    {
        All.RemoveAll(static tween => tween.IsFinished || tween.IsNested);
        for (int i = 0, count = All.Count; i < count; i++)
        {
            try
            {
                if (!All[i].IsNested)
                    All[i].Advance();
            }
            catch (Exception exception)
            {
                All[i].Kill();
                Log.Exception(exception);
            }
        }
    }

    private static List<Tween> Of(IDestroyable target) =>
        All.FindAll(tween => tween.Target == target && !tween.IsNested);
}
