/*
 * Showing spends the load: the ad stops counting as loaded even if there is no screen, and
 * otherwise Opening and Paid come before the screen gets it.
 */
namespace Solitaire.Platform.Ads;

/// <summary>An ad that covers the game, once.</summary>
public abstract class FullScreenAd(string unitId, AdBehaviour behaviour, long micros)
    : NetworkAd(unitId, behaviour, micros)
{
    public void Show()
    {
        IsLoaded = false;
        if (AdNetwork.Screen is not { } screen)
        {
            OnNowhereToShow();
            return;
        }

        Open();
        Pay();
        screen.Show(this);
    }

    private protected virtual void OnNowhereToShow() => Close();
}
