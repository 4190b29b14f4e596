/// <summary>Lets a screen show a stored setting without hearing of it as a change.</summary>
public static class UIEventSyncExtensions
{
    public static void SetValue(this Toggle toggle, bool value) => toggle.SetWithoutNotice(value);
}
