using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;

namespace QuayEXT.CrossPromo;

/// <summary>The way in to the panel of more games. This game gives it no service, so the panel never shows.</summary>
public static class QCrossPromo
{
    private static readonly QLogPrefix logPrefix = new(nameof(QCrossPromo));

    public static event Action? OnCrossPromoPanelClosed;

    /// <summary>The owner of the panel, for a scene that wants one to set.</summary>
    public static CrossPromoService? service { get; set; }

    public static bool isInitialized => service is { isInitialized: true };

    public static void AutoInit()
    {
        if (QConfigs.GetAutoInitConfig<CrossPromoRemoteConfig>() is not null)
            Init();
    }

    /// <summary>Does nothing: the panel is dormant.</summary>
    public static void Init()
    {
    }

    /// <summary>Shows the panel. Without one, its close is reported a frame later: callers wait for it.</summary>
    public static void OpenPanel()
    {
        if (isInitialized)
            service!.OpenPanel();
        else
            CoroutineManager.StartCoroutine(CloseUnopened());
    }

    public static void ClosePanel()
    {
        service?.ClosePanel();
        OnCrossPromoPanelClosed?.Invoke();
    }

    public static void SetNotInstalledStateButtonText(string text) =>
        SetText(() => CrossPromoService.NotInstalledStateButtonText = text);

    public static void SetInstalledStateButtonText(string text) =>
        SetText(() => CrossPromoService.InstalledStateButtonText = text);

    public static void SetInstalledStateTileLabelText(string text) =>
        SetText(() => CrossPromoService.InstalledStateTileLabelText = text);

    public static void SetCloseButtonText(string text) => SetText(() => CrossPromoService.CloseButtonText = text);

    private static void SetText(Action store)
    {
        store();
        service?.UpdateTexts();
    }

    private static IEnumerator CloseUnopened()
    {
        QLog.Log(logPrefix, "There is no panel to open.");
        yield return null;
        ClosePanel();
    }
}
