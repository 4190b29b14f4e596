/*
 * Shows one of two sets of controls, depending on whether the update is forced, and holds the
 * action to run on dismissal. Each Show replaces that action, and a null one makes dismissing just
 * hide the popup.
 */
using Oakline.Interaction;
using Solitaire.Platform;

namespace Oakline.Splash;

/// <summary>Asks the player to update: a suggestion can be dismissed, a demand cannot.</summary>
public sealed class UpdatePopup : Component
{
    private Action? dismissCallback;

    public required SceneObject[] forcedComponents { get; init; }
    public required SceneObject[] normalComponents { get; init; }
    public required Label messageField { get; init; }
    public VersionValidator? validator { get; init; }

    public void Show(bool isForced, Action? onDismiss, string message)
    {
        dismissCallback = onDismiss;
        Array.ForEach(forcedComponents, item => item.SetActive(isForced));
        Array.ForEach(normalComponents, item => item.SetActive(!isForced));
        messageField.Text = message;
        Owner.SetActive(true);
    }

    public void DismissClicked()
    {
        // Hidden first, so a callback that shows the popup again is not undone.
        Owner.SetActive(false);
        dismissCallback?.Invoke();
    }

    public void QuitClicked() => App.Quit();

    /// <summary>
    /// Leaves the popup open and the dismiss action uncalled, so the launch does not go on from
    /// here.
    /// </summary>
    public void UpdateClicked() =>
        StoreLinkDispatcher.OpenPage(StoreLinkDispatcher.BuildLink(validator?.UpdateIdentifier ?? Device.PackageId));
}
