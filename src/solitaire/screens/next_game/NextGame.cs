using Ziduridi;
using Ziduridi.Analytics;

/// <summary>The two ways on from a quick game that was not won; each offers an interstitial first.</summary>
internal static class NextGame
{
    public static void StartNew() => AfterAd<GameplayManager.StartNewGame>("start_new_game");

    public static void Restart() => AfterAd<GameplayManager.RestartGame>("restart");

    private static void AfterAd<TRequest>(string buttonName) where TRequest : new()
    {
        SolitaireEvents.GameplayActions.ButtonClickEvent(buttonName);
        AdsConfig.Interstitial.ShowAdIfFetched(Bus.Dispatch<TRequest>, skipRetry: false);
    }
}
