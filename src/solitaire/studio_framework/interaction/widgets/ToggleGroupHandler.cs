using Oakline.i18n;
using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Utils;

namespace Oakline.Interaction.UI;

/// <summary>A radio group of generated or given toggles, whose options count from an offset.</summary>
public sealed class ToggleGroupHandler : Component
{
    private bool togglesReady;

    public int startIndex { get; init; }

    /// <summary>True to make an option of each label from the template, false to use the given toggles.</summary>
    public bool generateOptions { get; init; } = true;

    public Toggle[] toggles { get; set; } = [];
    public TranslatableString[] togglesLabels { get; init; } = [];
    public UiTemplate<Toggle>? templateObject { get; init; }

    /// <summary>Moved behind the generated options.</summary>
    public UiObject? separatorAtEnd { get; init; }

    /// <summary>Carries the new <see cref="CurrentIndex"/>.</summary>
    public IntNativeEvent OnToggleChanged { get; } = new();

    public int Amount => generateOptions ? togglesLabels.Length : toggles.Length;
    public int StartIndex => startIndex;

    /// <summary>The start index plus the position of the option that is on, which is -1 for none.</summary>
    public int CurrentIndex
    {
        get
        {
            Build();
            return startIndex + Array.FindIndex(toggles, toggle => toggle.IsOn);
        }
        set
        {
            Build();
            var chosen = toggles.ElementAtOrDefault(value - startIndex);
            toggleGroup.AllowsSwitchOff = chosen is null;
            if (chosen is not null)
            {
                chosen.IsOn = true;
                return;
            }

            toggleGroup.SwitchAllOff();
            OnToggleChanged.Invoke(startIndex - 1);
        }
    }

    private ToggleGroup toggleGroup => field ??= Owner.Get<ToggleGroup>() ?? Owner.Add(new ToggleGroup());

    public void SetCurrentIndexFromKey(PlayerPrefKey key) => CurrentIndex = Preferences.GetInt(key);

    public void EnableToggleGroup(bool enable)
    {
        if (!enable)
            CurrentIndex = startIndex - 1;
        else if (CurrentIndex < startIndex)
            CurrentIndex = startIndex;
    }

    public void UpdateTranslations()
    {
        if (!generateOptions)
            return;

        foreach (var (toggle, text) in toggles.Zip(togglesLabels))
            toggle.Owner.GetAllBelow<Label>(includeInactive: true)[0].Text = text;
    }

    protected override void OnCreate()
    {
        Build();
        TranslationManager.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnStart() => MainThread.Post(UpdateIfAlive);

    protected override void OnDestroy() => TranslationManager.OnLanguageChanged -= OnLanguageChanged;

    // The labels' strings hear of a new language too, some of them after this handler, so it reads them a frame later.
    private void OnLanguageChanged() => MainThread.Post(UpdateIfAlive);

    private void UpdateIfAlive()
    {
        if (!IsDestroyed)
            UpdateTranslations();
    }

    private void Build()
    {
        if (togglesReady)
            return;

        togglesReady = true;
        toggleGroup.AllowsSwitchOff = false;
        if (generateOptions)
            GenerateOptions();
        else
            ConnectOptions();
    }

    private void GenerateOptions()
    {
        foreach (var (i, toggle) in toggles.Index())
            toggle.IsOn = i == startIndex;

        toggles = Array.ConvertAll(togglesLabels, _ => templateObject!.Create(Owner));
        UpdateTranslations();
        ConnectOptions();
        foreach (var toggle in toggles)
        {
            foreach (var state in toggle.Owner.GetAllBelow<BaseStateAnimationProvider>(includeInactive: true))
                state.SetVisible(toggle.IsOn);
        }

        separatorAtEnd?.SetParent(Owner, keepWorldPlacement: false);
        separatorAtEnd?.BringToFront();
    }

    private void ConnectOptions()
    {
        foreach (var (i, toggle) in toggles.Index())
        {
            toggle.Owner.SetActive(true);

            // A generated option must not play its animation while it is being set up.
            if (generateOptions)
                toggle.SetWithoutNotice(i == startIndex);
            else
                toggle.IsOn = i == startIndex;
            toggle.Group = toggleGroup;
            toggle.Changed.AddListener(isOn => ToggleValueChanged(isOn, i));
        }
    }

    private void ToggleValueChanged(bool isOn, int position)
    {
        if (!isOn)
            return;

        toggleGroup.AllowsSwitchOff = false;
        OnToggleChanged.Invoke(startIndex + position);
    }
}
