namespace QuayEXT.CountryCode.Runtime.API;

/// <summary>Answers the device's default locale; a locale without a country gives an empty one.</summary>
public sealed class AndroidCountryCodeProvider : ICountryCodeProvider
{
    public CountryCode GetCountryCode() => ReadCountryCodeFromLocale(App.Host.Device);

    private static CountryCode ReadCountryCodeFromLocale(DeviceInfo device) =>
        new(device.Language, device.Country ?? "");
}
