namespace Oakline.Interaction.PlayerPrefStorageSys.UI;

/// <summary>Shows a setting in the widget on its object, and saves every change of the widget.</summary>
public abstract class WidgetPlayerPref<T> : PlayerPrefMediator, ILoadedValueSource<T>
{
    private SceneEvent<T>? followed;

    public abstract T LoadedValue { get; }

    protected abstract SceneEvent<T> WidgetChanged { get; }

    /// <summary>Shows the stored value again.</summary>
    public void UpdateStatus()
    {
        Show(LoadedValue);
        InvokeOnValueLoaded();
    }

    protected abstract void Show(T value);

    protected abstract void OnValueChanged(T value);

    protected override void OnStart()
    {
        followed = WidgetChanged;
        followed.AddListener(OnValueChanged);
        UpdateStatus();
    }

    protected override void OnDestroy() => followed?.RemoveListener(OnValueChanged);
}
