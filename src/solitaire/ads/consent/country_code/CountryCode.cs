namespace QuayEXT.CountryCode.Runtime.API;

/// <summary>A locale as a language and a country, both in lower case.</summary>
public sealed class CountryCode
{
    public CountryCode(string language, string country) =>
        (Language, Country) = (language.ToLowerInvariant(), country.ToLowerInvariant());

    /// <summary>Reads a text such as "pt-BR" or "pt_BR.UTF-8". A single word stands for both parts.</summary>
    public CountryCode(string countryCode)
    {
        var pieces = countryCode.ToLowerInvariant().Split('.', '@')[0].Split('-', '_');
        (Language, Country) = (pieces[0], pieces[^1]);
    }

    public string Language { get; }
    public string Country { get; }

    public string GetCountryCode() => $"{Language}-{Country}";
}
