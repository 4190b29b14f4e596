using Oakline.Ads;
using Quay.Ads.Runtime.API;
using Quay.Analytics.Runtime.API;
using Quay.Utils.Runtime;

namespace Solitaire.Journeys;

/// <summary>The ways in which a journey starts the real game.</summary>
public static class LiveGame
{
    /// <summary>The game as a new player finds it: it stops at the consent window.</summary>
    public static AppDefinition FirstLaunch => SolitaireApp.Live;

    /// <summary>The game of a player who has consented, with an ad at some launches.</summary>
    public static AppDefinition WithConsent => FirstLaunch.After(GiveConsent);

    /// <summary>The game of a player who has consented, with nothing between the splash and the board.</summary>
    public static AppDefinition StraightToBoard => WithConsent.After(SwitchOffLaunchAds);

    /// <summary>Whether the splash has gone and a board is loaded; its deal may still be under way.</summary>
    public static bool IsAtBoard => Scenes.Loaded is [{ Name: "UI" }, _];

    /// <summary>Starts the game on a new data folder and runs it up to the board.</summary>
    public static TestApp Launch() => new TestApp(StraightToBoard).Launch().RunToBoard();

    public static TestApp RunToBoard(this TestApp app)
    {
        app.RunUntil(() => IsAtBoard);
        return app;
    }

    /// <summary>The same game, with something done before each launch.</summary>
    public static AppDefinition After(this AppDefinition game, Action preparation) =>
        game with { Initializers = [preparation, .. game.Initializers] };

    private static void GiveConsent()
    {
        QPlayerPrefs.SetBool(QAnalytics.ANALYTICS_CONSENT_SENSITIVE_DATA, true);
        if (QAds.GetGDPRConsent() is null)
            QPlayerPrefs.SetBool(QAds.ADS_CONSENT_SENSITIVE_DATA, false);
    }

    private static void SwitchOffLaunchAds() =>
        Assets.Load<AdDisplayPatternConfig>("QuayConfigs/LaunchAdPattern").ApplyJson("""{"enabled": false}""");
}
