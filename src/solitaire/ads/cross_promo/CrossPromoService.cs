/*
 * Owns the cross-promotion panel from its building to its closing. The constructor builds it at
 * once if the cloud app is ready, else waits for that event and for the remote fetch. SetUp
 * creates the view inactive, and RefreshPanels fills it from the remote config, again after each
 * fetch and each return to the application. OpenPanel and ClosePanel only toggle the view and swap
 * the orientation lock. Work on the panel goes through View, which is null before SetUp and after
 * the scene has destroyed the panel.
 */
using Quay.InitFirebase;
using Quay.RemoteConfigs;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Configs.API;
using QuayEXT.CrossPromo.View;
using QuayEXT.CrossPromo.View.BottomPanel;
using Solitaire.Platform;

namespace QuayEXT.CrossPromo;

/// <summary>Builds the panel once the cloud app is up, and keeps it showing what remote configuration says.</summary>
public sealed class CrossPromoService
{
    private CrossPromoView? crossPromoView;
    /// <summary>
    /// The lock that ClosePanel puts back, chosen at each opening; null means no lock was set.
    /// </summary>
    private ScreenOrientation? defaultAppOrientation;

    public CrossPromoService()
    {
        PauseManager.Instance?.OnAppPause += HandlePause;
        if (QInitFirebase.IsInitialized)
        {
            SetUp();
            return;
        }

        QInitFirebase.OnInitializationSuccess += SetUp;
        QRemoteConfigs.OnInitComplete += QRemoteConfigs.Fetch;
        // Success and failure lead to the same refresh, so the panel shows its current values even
        // when the fetch fails. If the fetch ends before SetUp, the handler returns without doing
        // anything.
        QRemoteConfigs.OnFetchComplete += ShowRemoteValues;
        QRemoteConfigs.OnFetchFail += ShowRemoteValues;
    }

    /// <summary>
    /// These texts are static so that QCrossPromo can store them while no service exists. It calls
    /// UpdateTexts after a change, and SetUp does so once the panel is built.
    /// </summary>
    public static string NotInstalledStateButtonText { get; internal set; } = "get";
    public static string InstalledStateButtonText { get; internal set; } = "play now";
    public static string InstalledStateTileLabelText { get; internal set; } = "installed";
    public static string CloseButtonText { get; internal set; } = "continue to game";

    /// <summary>Whether the panel exists; it goes with the scene that it was built in.</summary>
    public bool isInitialized => View is not null;

    private CrossPromoView? View => crossPromoView.IsAlive() ? crossPromoView : null;

    public void OpenPanel() => CoroutineManager.StartCoroutine(OpenRoutine());

    public void ClosePanel()
    {
        // A close without an open panel must stop here, or it would overwrite the orientation lock
        // with a value that no opening has saved.
        if (View is not { Owner.IsActive: true } view)
            return;
        view.Owner.SetActive(false);
        Handset.LockedOrientation = defaultAppOrientation;
    }

    public void UpdateTexts()
    {
        View?.TopPanelContainer.UpdateTexts();
        View?.ContentPanelContainer.UpdateTexts();
        View?.BottomPanelContainer?.UpdateTexts();
    }

    private void SetUp()
    {
        if (!QConfigs.HasConfig<CrossPromoLocalConfig>() || !QConfigs.HasConfig<CrossPromoRemoteConfig>())
        {
            Log.Error("Failed to find at least one of the required configs!");
            return;
        }

        var local = CrossPromoLocalConfig.Current;
        var canvas = Canvas.AddTo(
            Scenes.MainRoot, "CrossPromoCanvas", local.CrossPromoCanvasSortingOrder, local.BaseResolution);
        // Created inactive, because OpenRoutine takes an inactive view as its sign that the panel
        // may be opened.
        var view = crossPromoView = local.CrossPromoRootTemplate.Create(canvas, active: false).Get<CrossPromoView>()!;
        var bottomPanel = local.CustomBottomPanelContainer ?? view.BottomPanelContainerDefaultTemplate;
        view.BottomPanelContainer = bottomPanel.Create(view.Owner).Get<BottomPanelContainer>();
        ShowRemoteValues();
        UpdateTexts();
    }

    private IEnumerator OpenRoutine()
    {
        // An open panel ends the routine here. Going on would save the portrait lock set below as
        // the one to return to, and the earlier orientation would be lost.
        if (View is not { Owner.IsActive: false } view)
            yield break;
        var local = CrossPromoLocalConfig.Current;
        // Chosen before the portrait lock is set, since the current lock may be the value to keep.
        // With a free orientation and no configured default, null is saved and closing frees it
        // again.
        defaultAppOrientation =
            local.UseDefaultAppOrientation ? local.DefaultAppOrientation : Handset.LockedOrientation;
        Handset.LockedOrientation = ScreenOrientation.Portrait;
        view.Owner.SetActive(true);
        // The layout is rebuilt one frame after the view becomes active, not in the same frame.
        yield return null;
        Layout.Rebuild(view.Owner);
    }

    private void HandlePause(bool isPaused)
    {
        // The player may be coming back from installing one of the games.
        if (!isPaused)
            RefreshPanels();
    }

    private void ShowRemoteValues()
    {
        if (!isInitialized)
            return;
        var remote = CrossPromoRemoteConfig.Current;
        QRemoteConfigs.ApplyConfig(ref remote);
        RefreshPanels();
    }

    private void RefreshPanels()
    {
        if (View is not { ContentPanelContainer: var grid, TopPanelContainer: var top } view)
            return;
        var remote = CrossPromoRemoteConfig.Current;

        // The whole lists are passed at each refresh, so a game that has left the config loses its
        // tile, and one that stays is updated in place.
        grid.RemoveObsoleteTiles(remote.CrossPromoPanelGameModels);
        grid.UpdateOrder();
        foreach (var game in remote.CrossPromoPanelGameModels)
            grid.AddOrUpdateGame(game);

        top.RemoveObsoleteBanners(remote.TopPanelCrossPromoGameModels);
        top.UpdateOrder();
        foreach (var game in remote.TopPanelCrossPromoGameModels)
            top.AddNewBanner(game);
        top.UpdateBulletPointsColor(remote.BulletPointImageColor);

        // The bottom panel is null if its template lacks the component; the rest of the panel
        // works without it.
        view.BottomPanelContainer?.SetLogoImageSprite(remote.BottomPanelLogoSpritePath);
        view.BottomPanelContainer?.SetButtonColor(remote.NotInstalledStateButtonColor);
    }
}
