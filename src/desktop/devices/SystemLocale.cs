/*
 * Picks the first non-empty value among three environment variables and returns it as it stands,
 * and only without one asks SDL for its list of preferred locales.
 */
using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>Finds the user's locale: the environment's where it names one, else the system's preference.</summary>
internal static unsafe class SystemLocale
{
    public static string Read()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        return variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name))
            ?? Preferred();
    }

    private static string Preferred()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return "";

        var language = Marshal.PtrToStringUTF8((nint)locales[0].language) ?? "";
        // Language "pt" with country "BR" gives "pt-BR"; without a country it is "pt".
        return Marshal.PtrToStringUTF8((nint)locales[0].country) is { } country ? $"{language}-{country}" : language;
    }
}
