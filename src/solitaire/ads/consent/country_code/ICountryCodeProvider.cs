namespace QuayEXT.CountryCode.Runtime.API;

/// <summary>Knows the locale of one kind of device.</summary>
public interface ICountryCodeProvider
{
    /// <summary>Null when the device has no locale.</summary>
    CountryCode? GetCountryCode();
}
