using System.Globalization;
using Quay.Utils.Runtime.Configs.API;

namespace Oakline.Ads;

/// <summary>Says, launch by launch, whether the splash shows nothing, a video ad or more games.</summary>
public sealed class AdDisplayPatternConfig : AbstractConfig
{
    public const string REPEAT_TIMES_SUFFIX = "RepeatedTimes";

    private string startPattern = "0,1,2";
    private string repeatPattern = "1,1,2";
    private bool enabled = true;

    public enum AdType
    {
        None,
        Video,
        MoreGames,
    }

    public bool Enabled => enabled;

    /// <summary>The preference that counts the steps played so far.</summary>
    public string RepeatTimesKey => ConfigId + REPEAT_TIMES_SUFFIX;

    /// <summary>The steps of the first launches.</summary>
    public List<AdType> StartPattern => Parse(startPattern);

    /// <summary>The steps that repeat after those.</summary>
    public List<AdType> RepeatPattern => Parse(repeatPattern);

    public AdType NextAdType
    {
        get
        {
            if (!enabled)
                return AdType.None;
            var (start, repeat, played) = (StartPattern, RepeatPattern, StepsPlayed);
            return played < start.Count ? start[played] : repeat[(played - start.Count) % repeat.Count];
        }
    }

    private int StepsPlayed => Math.Max(0, Preferences.GetInt(RepeatTimesKey));

    public void LogAdAttempt()
    {
        if (enabled)
            Preferences.SetInt(RepeatTimesKey, StepsPlayed + 1);
    }

    private static List<AdType> Parse(string pattern) => [.. pattern.Split(',').Select(ParseStep)];

    // The text may come from remote configuration, and a slip there must not hold up every launch.
    private static AdType ParseStep(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && Enum.IsDefined((AdType)number)
            ? (AdType)number
            : AdType.None;
}
