using Oakline.i18n;
using Quay.Utils.Runtime.Configs.API;
using Solitaire.Platform;

namespace Oakline.Splash;

/// <summary>The version codes below which an update is demanded or suggested; 0 switches a check off.</summary>
public sealed class VersionValidator : AbstractConfig
{
    public int minimumVersion;
    public int suggestedVersion;

    /// <summary>The suggestion shows once in this many launches.</summary>
    public int checkFrequency;

    /// <summary>The application to open in the store; empty for this one.</summary>
    public string updateIdentifier = "";

    public MultiLanguageText minimumUpdateMessage = new();
    public MultiLanguageText suggestedUpdateMessage = new();

    public int Current => App.Definition.VersionCode;
    public bool HasMinimum => CheckVersion(minimumVersion);
    public bool HasSuggested => CheckVersion(suggestedVersion);
    public int CheckFrequency => checkFrequency;
    public string UpdateIdentifier => updateIdentifier.Length > 0 ? updateIdentifier : Device.PackageId;

    public bool CheckVersion(int version) => version == 0 || Current == 0 || Current >= version;

    public string GetMessage(bool isForced) => (isForced ? minimumUpdateMessage : suggestedUpdateMessage).GetText();
}
