using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Hatchguard.Game.Data;

/// <summary>Reads and writes a module's body as one JSON document in the preferences.</summary>
public static class SaveDocument
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,

        // Named here, so that the format can be asked about a kind before it has read or written one.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>The key under which the last damaged text of a document is kept.</summary>
    public static string KeyOfDamaged(string key) => key + ".damaged";

    /// <summary>The saved body. A damaged one is kept aside and gives way to its backup, or else to none.</summary>
    public static T? Load<T>(string key)
        where T : class, ISaveBody
    {
        var store = Preferences.Current;
        var text = store.Get(key);
        if (string.IsNullOrEmpty(text))
            return null;
        if (Parse<T>(text) is { } body)
            return body;

        store.Set(KeyOfDamaged(key), text);
        var backup = Parse<T>(store.GetBackup(key) ?? "");
        if (backup is null)
            store.Remove(key);
        else
            Save(key, backup);

        var remedy = backup is null ? "it starts afresh" : "its backup takes over";
        Log.Warning($"The saved {key} is damaged and was kept as {KeyOfDamaged(key)}; {remedy}.");
        return backup;
    }

    /// <summary>The saved body, or else a new player's, which is saved at once.</summary>
    public static T LoadOrCreate<T>(string key, Func<T> create)
        where T : class, ISaveBody
    {
        var body = Load<T>(key);
        if (body is null)
            Save(key, body = create());
        return body;
    }

    /// <summary>
    /// Has the format build what it needs to read and write every kind of document, and each kind that they hold. It
    /// builds that by reflection the first time that it meets a kind: ahead of play, in the background, that is not in
    /// the frame that first saves one.
    /// </summary>
    public static void Rehearse()
    {
        var known = new HashSet<Type>();
        foreach (var type in typeof(ISaveBody).Assembly.GetTypes())
        {
            if (!type.IsAbstract && !type.ContainsGenericParameters && type.IsAssignableTo(typeof(ISaveBody)))
                Rehearse(type, known);
        }
    }

    public static void Save<T>(string key, T body)
        where T : ISaveBody =>
        Preferences.Current.Set(key, JsonSerializer.Serialize(body, Format));

    private static void Rehearse(Type type, HashSet<Type> known)
    {
        if (!known.Add(type))
            return;

        var info = Format.GetTypeInfo(type);
        foreach (var property in info.Properties)
            Rehearse(property.PropertyType, known);
        if (type.IsGenericType)
        {
            foreach (var held in type.GetGenericArguments())
                Rehearse(held, known);
        }
    }

    private static T? Parse<T>(string text)
        where T : class, ISaveBody
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format) is { } body && body.IsSound() ? body : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // Text that is no valid Unicode is refused as an argument, before the parser sees it.
            return null;
        }
    }
}
