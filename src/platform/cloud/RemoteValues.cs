using System.Text.Json;
using Solitaire.Platform.Network;

namespace Solitaire.Platform.Cloud;

/// <summary>Remote configuration: fetched values wait until they are activated, and then last across runs.</summary>
public sealed class RemoteValues
{
    private const string StateName = "remote-config";

    private readonly RemoteConfigSettings _settings;
    private Snapshot _active;
    private Snapshot? _fetched;

    public RemoteValues(RemoteConfigSettings settings)
    {
        _settings = settings;
        _active = ServiceState.Load<Snapshot>(StateName) is { } stored && stored.Source == settings.Source
            ? stored
            : new Snapshot(settings.Source, FetchedAt: null, []);
    }

    public IEnumerable<string> Keys => _active.Values.Keys;

    private bool HasSource => _settings.Source.Length > 0;

    public string GetValue(string key) => _active.Values.GetValueOrDefault(key) ?? "";

    /// <summary>Reads the source, unless it is on the web and the active values are younger than the expiry.</summary>
    public Task FetchAsync(TimeSpan cacheExpiry)
    {
        if (!HasSource)
            return Task.CompletedTask;

        var url = Transfer.Locate(_settings.Source);
        var age = Clock.UtcNow - _active.FetchedAt;
        return age >= TimeSpan.Zero && age < cacheExpiry && Transfer.FileOf(url) is null
            ? Task.CompletedTask
            : Download(url, Clock.UtcNow);
    }

    /// <summary>Puts the fetched values in force; true when that brought something new.</summary>
    public bool ActivateFetched()
    {
        // Without a source there is nothing to wait for, and a false would make the launch wait and try again.
        if (!HasSource)
            return true;
        if (Interlocked.Exchange(ref _fetched, null) is not { } fetched)
            return false;

        var isNew = _active.FetchedAt is null || !fetched.Values.ToHashSet().SetEquals(_active.Values);
        _active = fetched;
        ServiceState.Save(StateName, _active);
        return isNew;
    }

    private async Task Download(string url, DateTime now)
    {
        var request = new HttpRequest(url) { TimeoutSeconds = _settings.TimeoutSeconds };
        var response = await Transfer.SendAsync(request).ConfigureAwait(false);
        if (!response.IsSuccess)
            throw new IOException(response.Error);

        using var document = JsonDocument.Parse(response.Text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The remote configuration is not a JSON object.");

        Dictionary<string, string> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
            values[member.Name] = member.Value.ToString();
        _fetched = new Snapshot(_settings.Source, now, values);
    }

    internal sealed record Snapshot(string Source, DateTime? FetchedAt, Dictionary<string, string> Values);
}
