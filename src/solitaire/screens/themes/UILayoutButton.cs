/// <summary>The button of one theme: its preview, marked as locked, being collected or chosen.</summary>
public class UILayoutButton : Component
{
    private Sequence? _shake;

    // Not required, because one template makes both kinds of button through a type parameter.
    public Image layoutImage { get; init; } = null!;
    public Image shadeImage { get; init; } = null!;
    public UiObject lockTransform { get; init; } = null!;
    public SceneObject progresTransform { get; init; } = null!;
    public Label progresText { get; init; } = null!;
    public Button button { get; init; } = null!;
    public SceneObject selectionFrame { get; init; } = null!;

    public UIThemesWindow? _mainPopup { get; set; }
    public int LayoutId { get; private set; }
    public UiObject RTransform => Ui;

    public void Prepare(int layoutId, Sprite? miniature) => (LayoutId, layoutImage.Sprite) = (layoutId, miniature);

    public void SetAsUnlocked() => ShowMarks(padlock: false, badge: false);

    public void SetAsLocked() => ShowMarks(padlock: true, badge: false);

    public void SetAsOnProgress(int currentProgress, int totalProgress)
    {
        ShowMarks(padlock: false, badge: true);
        progresText.Text = $"{currentProgress}/{totalProgress}";
    }

    public void Select() => selectionFrame.LocalScale = Vector3.One;

    public void Unselect() => selectionFrame.LocalScale = Vector3.Zero;

    /// <summary>Shakes the whole tile, lock and all, as every locked control answers a click.</summary>
    public void ShakeLock() => _shake = LockedShake.Shake(button, _shake);

    public void OnLayoutClick() => _mainPopup?.OnButtonClick(this);

    protected override void OnCreate() => button.Clicked.AddListener(OnLayoutClick);

    private void ShowMarks(bool padlock, bool badge)
    {
        shadeImage.Enabled = padlock || badge;
        lockTransform.SetActive(padlock);
        progresTransform.SetActive(badge);
    }
}
