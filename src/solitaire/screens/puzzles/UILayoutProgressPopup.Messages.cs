// The bus messages that open the popup.
public sealed partial class UILayoutProgressPopup
{
    /// <summary>Shows how much of a theme is collected.</summary>
    public readonly record struct ShowLayoutProgress(int layoutId);

    /// <summary>Shows the theme that pieces go to now.</summary>
    public readonly record struct ShowCurrentLayoutProgress;

    /// <summary>Lets the player place a piece; the sender waits while <see cref="isShown"/> is true.</summary>
    public abstract class ShowWithCallback
    {
        public bool isShown { get; set; }
    }

    /// <summary>A piece was won in the daily quest.</summary>
    public sealed class DailyPuzzleGranted : ShowWithCallback;

    /// <summary>A piece was won in a quick game.</summary>
    public sealed class NormalPuzzleGranted : ShowWithCallback;
}
