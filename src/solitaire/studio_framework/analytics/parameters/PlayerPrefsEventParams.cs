using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;

namespace Oakline.Analytics;

/// <summary>A setting as an integer; a float setting loses its fraction.</summary>
public sealed class PlayerPrefsEventParams : AnalyticsEventParameterProvider
{
    public required PlayerPrefKey value { get; init; }
    public bool isFloat { get; init; }

    public override object Value =>
        isFloat ? (int)DefaultsStorage.Instance.GetFloat(value) : DefaultsStorage.Instance.GetInt(value);
}
