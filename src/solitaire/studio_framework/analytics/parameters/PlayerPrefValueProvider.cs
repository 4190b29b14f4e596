using Oakline.Interaction.PlayerPrefStorageSys;
using Oakline.Interaction.PlayerPrefStorageSys.DefaultsManagement;
using Oakline.Utils;

namespace Oakline.Analytics;

/// <summary>Answers for any parameter with the value of one setting, through a mapper if it has one.</summary>
public sealed class PlayerPrefValueProvider : Component, IAnalyticsParameterValueProvider
{
    /// <summary>The kind of value that the setting holds.</summary>
    public enum PlayerPrefBaseType
    {
        INT,
        STRING,
        FLOAT,
    }

    /// <summary>Turns a setting's value into the one that is reported.</summary>
    public interface IValueMapper
    {
        object? Map(int value);
        object? Map(string? value);
        object? Map(float value);
    }

    public required PlayerPrefKey key { get; init; }
    public PlayerPrefBaseType baseType { get; init; }
    public InterfaceWrapper mapper { get; } = new(typeof(IValueMapper));

    public object? GetAnalyticsParameterValue(ParameterNameSource _)
    {
        var settings = DefaultsStorage.Instance;
        return (baseType, mapper.As<IValueMapper>()) switch
        {
            (PlayerPrefBaseType.INT, null) => settings.GetInt(key),
            (PlayerPrefBaseType.INT, var map) => map.Map(settings.GetInt(key)),
            (PlayerPrefBaseType.STRING, null) => settings.GetString(key),
            (PlayerPrefBaseType.STRING, var map) => map.Map(settings.GetString(key)),
            (PlayerPrefBaseType.FLOAT, null) => settings.GetFloat(key),
            (PlayerPrefBaseType.FLOAT, var map) => map.Map(settings.GetFloat(key)),
            _ => "",
        };
    }
}
