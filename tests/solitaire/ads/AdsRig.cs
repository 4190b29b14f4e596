using Quay.Analytics.Runtime.API;
using Ziduridi;

namespace Solitaire.Game.Tests;

/// <summary>An application that has the game's ad services and nothing else.</summary>
public abstract class AdsRig : IDisposable
{
    protected static HouseAdScreen Screen => Scenes.Find<HouseAdScreen>()!;

    protected TestApp Game { get; } =
        new(SolitaireApp.Live with { Scenes = [new("Ads", root => AdServices.Build(root))] });

    /// <summary>How many attempts to show an ad have called back.</summary>
    protected int Endings { get; set; }

    public void Dispose() => Game.Dispose();

    protected void Launch(string adSettings = "{}")
    {
        Game.WriteSettings($$"""{ "ads": {{adSettings}} }""");
        Game.Launch();
        QAnalytics.SetConsent(true);
        Game.Run(1);
    }

    protected void ShowRewarded()
    {
        AdsConfig.Rewarded.ShowAdIfFetched(() => Endings++);
        Game.RunUntil(() => Screen.Card.IsActive);
    }
}
