/*
 * Both routines hand their path and segments to Request, which makes the call and reports the
 * outcome through a pair of static events. They must be run as coroutines, and listeners should be
 * attached first, since the result comes back in no other way. The events do not say which call
 * they belong to.
 */
using Solitaire.Platform.DebugConsole;

namespace Oakline.Utils;

/// <summary>Routines that send a save to the developers' web tool and fetch it back.</summary>
public sealed class SaveWebtool : Component
{
    public const string SET_SAVE = "/api/set-save/";
    public const string GET_SAVE = "/api/get-save/";

    public static StringNativeEvent getLastSaveSucceded => field ??= new();
    public static SceneEvent getLastSaveFailed => field ??= new();
    public static StringNativeEvent sendSaveSucceded => field ??= new();
    public static SceneEvent sendSaveFailed => field ??= new();

    public static IEnumerator SendSave(string sku, string saveData) =>
        Request(SET_SAVE, [sku, saveData], sendSaveSucceded, sendSaveFailed);

    public static IEnumerator GetLastSave(string sku) =>
        Request(GET_SAVE, [sku], getLastSaveSucceded, getLastSaveFailed);

    private static IEnumerator Request(string path, string[] segments, StringNativeEvent succeeded, SceneEvent failed)
    {
        // Each segment is escaped by itself, so "a/b" becomes "a%2Fb" and stays one segment.
        var address = SaveToolSettings.Current.Endpoint + path
            + string.Join('/', segments.Select(Uri.EscapeDataString));

        // Escaping leaves dots alone, and a segment of dots would lead to another path.
        var call = segments.Any(segment => segment is "." or "..")
            ? new HttpCall(Task.FromResult(HttpResponse.NetworkError("Not a valid path segment")))
            : Http.Start(new HttpRequest(address));
        // A refused segment has a response that is already complete, so it reaches the failure
        // branch below without any request being sent.
        yield return call.Done;

        if (call.Response.IsSuccess)
        {
            Log.Info($"Received: {call.Response.Text}");
            succeeded.Invoke(call.Response.Text);
        }
        else
        {
            Log.Info($"Error: {call.Response.Error}");
            failed.Invoke();
        }
    }
}
