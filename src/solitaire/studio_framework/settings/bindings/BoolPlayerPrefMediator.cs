using Oakline.Utils;

namespace Oakline.Interaction.PlayerPrefStorageSys.UI;

/// <summary>Reports a setting of 0 or 1 at its start and after every save to the key, from anywhere.</summary>
public sealed class BoolPlayerPrefMediator : PlayerPrefMediator, ILoadedValueSource<bool>
{
    public event Action<bool> OnValueChanged
    {
        add => onValueChanged.AddListener(value);
        remove => onValueChanged.RemoveListener(value);
    }

    public BoolNativeEvent onValueChanged { get; } = new();

    public bool LoadedValue => LoadBoolValue();

    public void SignalValueChange() => onValueChanged.Invoke(LoadedValue);

    protected override void OnCreate()
    {
        playerPrefKey.OnValueChanged += SignalValueChange;
        base.OnCreate();
    }

    protected override void OnStart() => SignalValueChange();

    protected override void OnDestroy() => playerPrefKey.OnValueChanged -= SignalValueChange;
}
