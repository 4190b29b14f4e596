/*
 * Builds objects from a parsed JSON tree, guided by the declared types of their fields. Read picks
 * a branch by type and comes back to itself for list items, dictionary values and, through
 * ReadObject and Fill, the fields of nested objects. Fill reads all the members before it sets the
 * first field, so a mismatch deep in the text throws while the target is still untouched. The
 * source given to the constructor decides whether unknown members are errors, whether the text may
 * name a class and whether marked fields are skipped.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Solitaire.Engine;

/// <summary>Turns parsed JSON into objects.</summary>
internal sealed class JsonDecoder(JsonSource source)
{
    /// <summary>
    /// Keeps one delegate for each content type, so that the method lookup in LoaderOf is not
    /// repeated for each reference.
    /// </summary>
    private static Dictionary<Type, Func<string, object>> Loaders => field ??= [];

    /// <summary>Sets the fields of <paramref name="target"/>, once every one of the values has been read.</summary>
    public void Fill(JsonElement json, object target)
    {
        Expect(json, JsonValueKind.Object, target.GetType());
        var fields = JsonShape.Fields(target.GetType()).ToList();
        var changes = new Dictionary<FieldInfo, object>();
        foreach (var member in json.EnumerateObject())
        {
            // The first match wins, and a type's own fields come before inherited ones, so a field
            // hides one of the same name in a base class.
            if (fields.Find(field => member.NameEquals(SerializedFields.NameOf(field))) is not { } field)
            {
                if (source == JsonSource.Content && !member.NameEquals(AssetTypes.Member))
                    throw new JsonException($"{target.GetType().Name} has no field \"{member.Name}\".");
            }
            else if (member.Value.ValueKind != JsonValueKind.Null && MaySet(field))
            {
                // The present value goes along so that a nested object can be merged with it. Of
                // two members with the same name the later wins, and both start from the old
                // value: after {"a": {"x": 1}, "a": {"y": 2}} the x of a is what it was before.
                changes[field] = Read(member.Value, field.FieldType, field.GetValue(target));
            }
        }

        // Nested objects were filled during reading, so their OnJsonLoaded has already run; the
        // target's own follows once its fields are set.
        foreach (var (field, value) in changes)
            field.SetValue(target, value);
        (target as IJsonLoaded)?.OnJsonLoaded();
    }

    public object Read(JsonElement json, Type type, object? current = null)
    {
        // A boxed int fits an int? field, so the underlying type is enough from here on.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Color))
            return JsonScalars.Read(json, type) ?? throw Mismatch(json, type);
        // The present value is not used for vectors: {"x": 1} sets the other components to zero.
        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4))
            return JsonScalars.ReadVector(json, type) ?? throw Mismatch(json, type);
        if (JsonShape.ElementOf(type) is { } element)
            return ReadList(json, type, element);
        if (JsonShape.EntryOf(type) is { } entry)
            return ReadDictionary(json, type, entry);
        if (json.ValueKind == JsonValueKind.String && (type.IsInterface || type.IsAssignableTo(typeof(IContent))))
            return ReadReference(json.GetString()!, type);
        return ReadObject(json, type, current);
    }

    private bool MaySet(FieldInfo field) =>
        source != JsonSource.Outside || !field.IsDefined(typeof(NoOverwriteAttribute));

    private object ReadList(JsonElement json, Type type, Type element)
    {
        Expect(json, JsonValueKind.Array, type);
        var items = type.IsArray ? Array.CreateInstance(element, json.GetArrayLength()) : (IList)Create(type);
        var index = 0;
        // A null item is not passed over as a null member is; it fits no branch of Read and
        // throws.
        foreach (var item in json.EnumerateArray())
        {
            if (type.IsArray)
                items[index++] = Read(item, element);
            else
                items.Add(Read(item, element));
        }

        return items;
    }

    private IDictionary ReadDictionary(JsonElement json, Type type, Type entry)
    {
        Expect(json, JsonValueKind.Object, type);
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        // Assigning through the indexer lets a repeated name replace the earlier entry, where Add
        // would throw.
        foreach (var member in json.EnumerateObject())
            entries[member.Name] = Read(member.Value, entry);
        return entries;
    }

    private static object ReadReference(string path, Type type)
    {
        object? content = null;
        if (Assets.IsContentPath(path))
        {
            // An interface does not tell which kind of content is meant, so it goes through the
            // general asset loader, as asset types do; other kinds use their own Load.
            content = type.IsInterface || type.IsAssignableTo(typeof(Asset))
                ? Assets.TryLoad<Asset>(path)
                : LoaderOf(type)(path);
        }

        // A path that is no content path leaves null, which is an instance of nothing, so it ends
        // here as well as content of the wrong kind.
        return type.IsInstanceOfType(content) ? content : throw new JsonException($"\"{path}\" is no {type.Name}.");
    }

    private object ReadObject(JsonElement json, Type type, object? current)
    {
        Expect(json, JsonValueKind.Object, type);
        if (source == JsonSource.Content && AssetTypes.NameIn(json) is { } name)
        {
            // A named class must fit the declared type. The present value is then dropped, since
            // it may be of another class, and a new object is made.
            type = AssetTypes.Find(name) is { } named && named.IsAssignableTo(type)
                ? named
                : throw new JsonException($"\"{name}\" is no kind of {type.Name}.");
            current = null;
        }

        // Shipped content may spell out, in place, an asset that nothing else refers to.
        if (source == JsonSource.Content && type.IsAssignableTo(typeof(Asset)))
        {
            // Always a new asset, whatever the field held. CompleteLoading comes after Fill so
            // that it finds the fields set.
            var asset = (Asset)Create(type);
            Fill(json, asset);
            asset.CompleteLoading();
            return asset;
        }

        // Content that gets here can only be referred to by its path, not spelled out as an
        // object.
        if (type.IsAssignableTo(typeof(IContent)))
            throw Mismatch(json, type);

        // Working on a copy keeps the old object intact if a later member fails. With a = 1 and b
        // = 2, the text {"b": 3} gives a new object with 1 and 3, while the old one still has 2.
        // The copy also keeps the run-time class, which may be a subclass of the declared type.
        var value = current is null ? Create(type) : ShallowCopy(current);
        Fill(json, value);
        return value;
    }

    // Neither this nor the loaders call through reflection, which makes code for each class that it calls twice: a
    // launch decodes some thirty classes.
    public static object Create(Type type)
    {
        if (type.IsAbstract)
            throw new JsonException($"{type.Name} is abstract.");

        const BindingFlags any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Without a parameterless constructor, public or not, the object starts with all fields
        // zero or null, and no field initializer runs.
        return type.GetConstructor(any, []) is null
            ? RuntimeHelpers.GetUninitializedObject(type)
            : Activator.CreateInstance(type, nonPublic: true)!;
    }

    /// <summary>The static <c>Load(string path)</c> of a kind of content.</summary>
    private static Func<string, object> LoaderOf(Type type)
    {
        // The type must have a public static Load that takes a string and returns a class; a
        // delegate returning object can bind to that directly.
        if (!Loaders.TryGetValue(type, out var load))
            Loaders[type] = load = type.GetMethod("Load", [typeof(string)])!.CreateDelegate<Func<string, object>>();
        return load;
    }

    /// <summary>
    /// MemberwiseClone is protected, so it cannot be called on another object in the ordinary way.
    /// For a boxed struct it gives a new box.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object value);

    private static void Expect(JsonElement json, JsonValueKind kind, Type type)
    {
        if (json.ValueKind != kind)
            throw Mismatch(json, type);
    }

    // The value itself stays out of the message: it may be a secret.
    private static JsonException Mismatch(JsonElement json, Type type) =>
        new($"A JSON {json.ValueKind.ToString().ToLowerInvariant()} does not fit {type.Name}.");
}
