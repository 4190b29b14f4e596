namespace QuayEXT.CountryCode.Runtime.API;

/// <summary>Answers American English, for a device that cannot be asked.</summary>
public sealed class DefaultCountryCodeProvider : ICountryCodeProvider
{
    public CountryCode GetCountryCode() => new("en", "US");
}
