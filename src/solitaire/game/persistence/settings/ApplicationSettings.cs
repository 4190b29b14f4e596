/// <summary>The player's choices from the settings screen.</summary>
public sealed class ApplicationSettings : PersistantDataObject
{
    private bool _leftHanded;
    private int _gameMode;
    private bool _notifications;
    private bool _muted;
    private bool _deckFlipping = true;

    public static event Action<int>? OnGameModeChanged;
    public static event Action<bool>? OnNotificationsChanged;
    public static event Action? OnLeftHandedModeChanged;
    public static event Action? OnMutedChanged;
    public static event Action? OnDeckFlippingChanged;

    public override string SaveKey => "ApplicationSettings";

    /// <summary>The mode of the next quick game: 0 draw one, 1 draw three.</summary>
    public int GameMode => _gameMode;

    public bool Notifications => _notifications;
    public bool LeftHanded => _leftHanded;
    public bool Muted => _muted;
    public bool DeckFlipping => _deckFlipping;

    public void SetGameMode(int gameMode)
    {
        _gameMode = gameMode;
        OnGameModeChanged?.Invoke(gameMode);
    }

    public void SetNotifications(bool notifications)
    {
        _notifications = notifications;
        OnNotificationsChanged?.Invoke(notifications);
    }

    public void SetLeftHandedMode(bool leftHanded)
    {
        _leftHanded = leftHanded;
        OnLeftHandedModeChanged?.Invoke();
    }

    public void SetMuted(bool muted)
    {
        _muted = muted;
        OnMutedChanged?.Invoke();
    }

    public void SetDeckFlipping(bool deckFlipping)
    {
        _deckFlipping = deckFlipping;
        OnDeckFlippingChanged?.Invoke();
    }

    public ApplicationSettingsData GenerateDataFile() => new()
    {
        LeftHanded = _leftHanded,
        GameMode = _gameMode,
        Notifications = _notifications,
        Muted = _muted,
        DeckFlipping = _deckFlipping,
    };

    public void Apply(ApplicationSettingsData loadedSettings)
    {
        _leftHanded = loadedSettings.LeftHanded;
        _gameMode = loadedSettings.GameMode;
        _notifications = loadedSettings.Notifications;
        _muted = loadedSettings.Muted;
        _deckFlipping = loadedSettings.DeckFlipping;
    }

    public override void Save() => SaveData.Save(GenerateDataFile(), SaveKey);

    public override void Load()
    {
        if (SaveData.Load<ApplicationSettingsData>(SaveKey) is { } saved)
            Apply(saved);
        else
            SetDefaults();
    }

    /// <summary>Takes over what the previous generation of the game kept in the preferences.</summary>
    /// <remarks>
    /// That generation reads each as on exactly when it holds 1, and as on when nothing is stored: 1 in "Sound" is
    /// sound on.
    /// </remarks>
    public override void SetDefaults()
    {
        base.SetDefaults();
        Apply(new ApplicationSettingsData
        {
            Muted = Preferences.GetInt("Sound", 1) != 1,
            Notifications = Preferences.GetInt("Notifications", 1) == 1,
            DeckFlipping = true,
        });
    }
}
