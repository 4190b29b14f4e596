namespace QuayEXT.CountryCode.Runtime.API;

/// <summary>Reports the device's locale, read anew at every call.</summary>
public static class QNativeCountryCode
{
    private static readonly ICountryCodeProvider countryCodeProvider = new AndroidCountryCodeProvider();

    public static CountryCode? GetCountryCode() => countryCodeProvider.GetCountryCode();
}
