using System.Text.Json;
using System.Text.Json.Serialization;
using Solitaire.Platform.Cloud;
using Solitaire.Platform.Notifications;

namespace Solitaire.Platform;

/// <summary>
/// The stored forms of what the stand-ins keep, made as the game is built: finding them by reflection instead held up
/// the launch by a fiftieth of a second. A type that is kept must be named here.
/// </summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(List<NotificationCenter.Entry>))]
[JsonSerializable(typeof(RemoteValues.Snapshot))]
internal sealed partial class StoredForms : JsonSerializerContext;
