using System.Text.RegularExpressions;
using Quay.Utils.Runtime.Configs.API;

namespace Quay.Utils.Runtime.Logging;

/// <summary>Lets the framework's plain log lines through, all of them or those with a matching prefix.</summary>
public sealed class QLogConfig : AbstractConfig
{
    private static readonly TimeSpan matchTimeout = TimeSpan.FromMilliseconds(100);

    private bool canLogOnProd = false;
    private bool isFilteringLogs = false;
    private string? regexFilter = null;
    private bool ignoreCaseInRegex = false;

    public bool CanLogOnProd => canLogOnProd;
    public bool IsFilteringLogs => isFilteringLogs;
    public string? RegexFilter => regexFilter;
    public bool IgnoreCaseInRegex => ignoreCaseInRegex;

    /// <summary>Whether plain lines with this prefix are written. A missing or broken filter hides nothing.</summary>
    internal bool Admits(QLogPrefix prefix)
    {
        if (!isFilteringLogs || regexFilter is null)
            return true;

        try
        {
            var options = ignoreCaseInRegex ? RegexOptions.IgnoreCase : RegexOptions.None;
            return Regex.IsMatch(prefix.Prefix, regexFilter, options | RegexOptions.CultureInvariant, matchTimeout);
        }
        catch (Exception exception) when (exception is ArgumentException or RegexMatchTimeoutException)
        {
            return true;
        }
    }
}
