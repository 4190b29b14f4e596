namespace Oakline.Utils.UI;

/// <summary>A row of a table that is ordered by the aspect ratio from which each row holds.</summary>
public abstract class AspectRatioEntry
{
    public float minimalAspectRatio;

    /// <summary>The last row that the screen reaches, or else the first.</summary>
    public static T Pick<T>(T[] entries) where T : AspectRatioEntry =>
        entries.TakeWhile(entry => entry.minimalAspectRatio <= Screensize.AspectRatio).LastOrDefault(entries[0]);
}
