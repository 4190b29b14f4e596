using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Configs.API;
using Quay.Utils.Runtime.Logging;

namespace QuayEXT.CrossPromo;

/// <summary>The way in to the panel of more games. This game starts no service for it, so it never shows.</summary>
public static class QCrossPromo
{
    private static readonly QLogPrefix logPrefix = new(nameof(QCrossPromo));

    public static event Action? OnCrossPromoPanelClosed;

    public static void AutoInit()
    {
        if (QConfigs.GetAutoInitConfig<CrossPromoRemoteConfig>() is not null)
            Init();
    }

    /// <summary>Does nothing: the panel is dormant.</summary>
    public static void Init()
    {
    }

    public static void OpenPanel() => CoroutineManager.StartCoroutine(CloseUnopened());

    public static void ClosePanel() => OnCrossPromoPanelClosed?.Invoke();

    public static void SetNotInstalledStateButtonText(string text) { }
    public static void SetInstalledStateButtonText(string text) { }
    public static void SetInstalledStateTileLabelText(string text) { }
    public static void SetCloseButtonText(string text) { }

    // Whoever opens the panel waits for it to close, also when there is none.
    private static IEnumerator CloseUnopened()
    {
        QLog.Log(logPrefix, "There is no panel to open.");
        yield return null;
        ClosePanel();
    }
}
