/*
 * Takes one event at a time through Begin, Push, End and Send, after Initialize, and writes it
 * with EventFile. A step taken out of turn throws nothing: it stores a code in LastError and
 * otherwise has no effect, except that Send still uses up the closed event.
 */
namespace Solitaire.Platform.Analytics;

/// <summary>The stand-in for the publisher's analytics library: one open event, and one last error.</summary>
public sealed class TallyClient
{
    private const int Uninitialized = 2;
    private const int Busy = 3;
    private const int NoLoggingActive = 4;
    private const int ParamsEmpty = 5;

    private (string Project, string Sku, bool IsDevelopment, string Platform)? _product;
    private Dictionary<string, object>? _open;
    private Dictionary<string, object>? _closed;

    public bool IsInitialized => _product is not null;
    public string UserId { get; private set; } = "";
    public string Graphics { get; set; } = "";

    /// <summary>Whether events may carry the user's id and the graphics device.</summary>
    public bool AllowsSensitiveData { get; set; }

    /// <summary>The code of the last failure; 0 for none.</summary>
    public int LastError { get; set; }

    public void Initialize(string project, string sku, bool isDevelopment, string platform)
    {
        _product = (project, sku, isDevelopment, platform);
        UserId = ServiceState.Id("tally-user-id");
    }

    public void Begin()
    {
        // The checks run in this order, so a client that is not initialized reports 2 and never
        // gets as far as 3.
        if (Require(IsInitialized, Uninitialized) && Require(_open is null, Busy))
            _open = [];
    }

    public void Push(string key, object value)
    {
        if (Require(_open is not null, NoLoggingActive))
            _open![key] = value;
    }

    public void End()
    {
        // A closed event that has not been sent yet is replaced here.
        if (Require(_open is not null, NoLoggingActive))
            (_closed, _open) = (_open, null);
    }

    public void Send(long? cents)
    {
        (var parameters, _closed) = (_closed ?? [], null);
        if (!Require(IsInitialized, Uninitialized) || !Require(parameters.Count > 0, ParamsEmpty))
            return;

        var (project, sku, isDevelopment, platform) = _product!.Value;
        EventFile.Append("tally", parameters.GetValueOrDefault("name") as string, parameters,
            ("cents", cents),
            ("project", project),
            ("sku", sku),
            ("platform", platform is "" ? null : platform),
            ("debug", isDevelopment),
            ("user", AllowsSensitiveData ? UserId : null),
            ("graphics", AllowsSensitiveData ? Graphics : null));
    }

    public void Shutdown() => (_product, _open, _closed) = (null, null, null);

    /// <summary>
    /// Success leaves LastError alone, so a code stays until another failure or the caller
    /// overwrites it.
    /// </summary>
    private bool Require(bool condition, int error)
    {
        if (!condition)
            LastError = error;
        return condition;
    }
}
