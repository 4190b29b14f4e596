/*
 * Asks the device for a country until it gives a non-empty one, then keeps that in a static field
 * and in Preferences.
 */
using QuayEXT.CountryCode.Runtime.API;

namespace Oakline.Utils;

/// <summary>The player's country: the first that the device has named, whatever its locale says later.</summary>
public static class CountryCodeRetriever
{
    public const string COUNTRY_CODE_PKEY = "CountryCode";
    public const string UNKNOWN = "unknown";

    private static string countryCode = UNKNOWN;

    public static string CountryCode
    {
        get
        {
            if (countryCode == UNKNOWN && QNativeCountryCode.GetCountryCode()?.Country is { Length: > 0 } country)
                countryCode = country;
            // A stored country is left alone: "pl" at one launch and "de" at the next still give
            // "pl".
            if (countryCode != UNKNOWN && !Preferences.HasKey(COUNTRY_CODE_PKEY))
                Preferences.SetString(COUNTRY_CODE_PKEY, countryCode);
            return Preferences.GetString(COUNTRY_CODE_PKEY, UNKNOWN);
        }
    }
}
