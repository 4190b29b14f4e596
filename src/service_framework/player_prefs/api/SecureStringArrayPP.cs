namespace Quay.Utils.Runtime;

/// <summary>A list of strings kept in one encrypted preference.</summary>
public sealed class SecureStringArrayPP(string key, char separator, Blowfish? cipher)
    : StringArrayPP(new SecureCustomPP<string?>(key, null, cipher), separator);
