/*
 * Gives static access to the stored settings; the asset returned by get() supplies only the key
 * names. Switches are kept as 1 or 0, scoring and themes as plain numbers. Setters for hand, sound
 * and themes also tell the component concerned, so assigning them has a visible or audible effect
 * at once.
 */
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Utils;

namespace Ziduridi;

/// <summary>The player's settings, each an integer in the preferences under a key that this asset names.</summary>
public sealed class Settings : StaticObjectSettings<Settings>
{
    public PlayerPrefKey drawThreeKey = new();
    public PlayerPrefKey cardKey = new();
    public PlayerPrefKey backKey = new();
    public PlayerPrefKey scoringKey = new();
    public PlayerPrefKey timedKey = new();
    public PlayerPrefKey movesCounterKey = new();
    public PlayerPrefKey rightHandedKey = new();
    public PlayerPrefKey autoCompleteKey = new();
    public PlayerPrefKey backgroundKey = new();
    public PlayerPrefKey soundKey = new();
    public PlayerPrefKey notifyingKey = new();

    /// <summary>The ways to score a game; the names are part of the statistics' keys.</summary>
    public enum ScoringOption
    {
        /// <summary>
        /// The position of a name is the number stored under scoringKey and used as the dropdown's
        /// value. Inserting or reordering options would change the meaning of saved settings, so
        /// new ones belong at the end.
        /// </summary>
        NONE,
        STANDARD,
        VEGAS,
        VEGAS_CUMULATIVE,
    }

    public static bool Draw3Cards { get => GetBool(Keys.drawThreeKey); set => Store(Keys.drawThreeKey, value); }

    public static int Scoring { get => GetInt(Keys.scoringKey); set => Preferences.SetInt(Keys.scoringKey, value); }

    public static ScoringOption CurrentScoring => (ScoringOption)Scoring;

    /// <summary>Whether the score is money, in either variant of Vegas.</summary>
    public static bool IsVegas => CurrentScoring is ScoringOption.VEGAS or ScoringOption.VEGAS_CUMULATIVE;

    public static bool Timed { get => GetBool(Keys.timedKey); set => Store(Keys.timedKey, value); }

    public static bool MoveCounter { get => GetBool(Keys.movesCounterKey); set => Store(Keys.movesCounterKey, value); }

    public static bool AutoComplete { get => GetBool(Keys.autoCompleteKey); set => Store(Keys.autoCompleteKey, value); }

    public static bool Notifying { get => GetBool(Keys.notifyingKey); set => Store(Keys.notifyingKey, value); }

    public static bool RightHanded
    {
        get => GetBool(Keys.rightHandedKey);
        set
        {
            // Stored first, so that anything reading the setting during the change of orientation
            // gets the new hand.
            Store(Keys.rightHandedKey, value);
            UI.OrientationManager.ChangeOrientation();
        }
    }

    public static bool Sound
    {
        get => GetBool(Keys.soundKey);
        set
        {
            Store(Keys.soundKey, value);
            // Needs a SoundsManager in a loaded scene, or Instance throws, by which time the value
            // is already stored.
            SoundsManager.Instance.SetSoundEnabled(value);
        }
    }

    public static int Background
    {
        get => ThemeIndex(Keys.backgroundKey, GameData.Instance.backgrounds.Count);
        // The index is stored unchecked; the getter guards the range when it is read. The same
        // holds for Cards and Back.
        set
        {
            Preferences.SetInt(Keys.backgroundKey, value);
            GameManager.Instance.UpdateBackground();
        }
    }

    public static int Cards
    {
        get => ThemeIndex(Keys.cardKey, GameData.Instance.cards.Count);
        set
        {
            Preferences.SetInt(Keys.cardKey, value);
            GameManager.Instance.UpdateCards();
        }
    }

    public static int Back
    {
        get => ThemeIndex(Keys.backKey, GameData.Instance.backs.Count);
        set
        {
            Preferences.SetInt(Keys.backKey, value);
            GameManager.Instance.UpdateBack();
        }
    }

    /// <summary>
    /// Every property goes through this, so without the asset each of them fails with a null
    /// reference.
    /// </summary>
    private static Settings Keys => get()!;

    private static void Store(PlayerPrefKey key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Falls back to the first theme when the stored index does not fit, for example after themes
    /// were removed. The cast turns negative numbers into huge ones, so one comparison covers both
    /// ends: with 5 themes 4 stays 4, while 5 and -1 become 0. An empty list gives 0 as well.
    /// </summary>
    private static int ThemeIndex(PlayerPrefKey key, int count) => (uint)GetInt(key) < count ? GetInt(key) : 0;
}
