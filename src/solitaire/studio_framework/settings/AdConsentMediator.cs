namespace Oakline.Interaction.PlayerPrefStorageSys;

/// <summary>The studio's own flag for personalised ads; ad networks get theirs from the consent window.</summary>
public sealed class AdConsentMediator : Component
{
    public const string CONSENT_KEY = "PersAdsConsent";

    public static bool HasConsent
    {
        get => Preferences.GetInt(CONSENT_KEY, 1) == 1;
        set => Preferences.SetInt(CONSENT_KEY, value ? 1 : 0);
    }

    public static void SetConsent(bool consent)
    {
    }

    public static void PropagateConsent(bool consent)
    {
    }
}
