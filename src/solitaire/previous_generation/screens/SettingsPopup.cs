/*
 * Show copies the stored settings into the widgets. The listeners added in OnStart write hand,
 * auto-complete, sound and notifying back at once, while scoring, draw, timed and move counter
 * wait in their widgets. After Close, UIController hears OnClosed, compares those four with the
 * stored values and saves them only if the player agrees.
 */
namespace Ziduridi.UI;

/// <summary>Edits the settings. Those that are rules of the game are only stored once a restart is agreed to.</summary>
public sealed class SettingsPopup : Component
{
    public event Action? OnClosed;

    public required Dropdown scoring { get; init; }
    public required Toggle draw { get; init; }
    public required Toggle timed { get; init; }
    public required Toggle moveCounter { get; init; }
    public required Toggle autoComplete { get; init; }

    /// <summary>On for the left hand.</summary>
    public required Toggle rightHanded { get; init; }
    public required Toggle notifying { get; init; }
    public required Toggle soundOn { get; init; }

    /// <summary>
    /// Reloading the stored values also drops pending edits, so a declined restart only has to show
    /// the popup again.
    /// </summary>
    public void Show()
    {
        scoring.Value = Settings.Scoring;
        draw.IsOn = Settings.Draw3Cards;
        timed.IsOn = Settings.Timed;
        moveCounter.IsOn = Settings.MoveCounter;
        rightHanded.IsOn = !Settings.RightHanded;
        autoComplete.IsOn = Settings.AutoComplete;
        soundOn.IsOn = Settings.Sound;
        notifying.IsOn = Settings.Notifying;
        Owner.SetActive(true);
    }

    public void Close()
    {
        Owner.SetActive(false);
        OnClosed?.Invoke();
    }

    protected override void OnStart()
    {
        rightHanded.Changed.AddListener(isOn => Settings.RightHanded = !isOn);
        autoComplete.Changed.AddListener(isOn => Settings.AutoComplete = isOn);
        soundOn.Changed.AddListener(isOn => Settings.Sound = isOn);
        notifying.Changed.AddListener(isOn => Settings.Notifying = isOn);
    }
}
