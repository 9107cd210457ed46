using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Hatchguard.Game.Data;

/// <summary>Reads and writes a module's body as one JSON document in the preferences.</summary>
public static class SaveDocument
{
    private static readonly JsonSerializerOptions Format = SaveFormat.Default.Options;

    private static readonly PerRun<List<string>> Mended = new(() => []);

    /// <summary>The documents that this run found damaged or missing, and mended as best it could, in the order found.</summary>
    public static IReadOnlyList<string> MendedThisRun => Mended.Value;

    /// <summary>The key under which the last damaged text of a document is kept.</summary>
    public static string KeyOfDamaged(string key) => key + ".damaged";

    /// <summary>
    /// The saved body. A damaged one is kept aside and gives way to its backup; without one, to what of it is legible
    /// and plausible, where its entries stand each by itself; or else to none. One that went missing gives way to its
    /// backup, or else to none.
    /// </summary>
    public static T? Load<T>(string key)
        where T : class, ISaveBody
    {
        var store = Preferences.Current;
        var text = store.Get(key);
        if (string.IsNullOrEmpty(text))
            return Missing<T>(key);
        if (Parse<T>(text) is { } body)
            return body;

        store.Set(KeyOfDamaged(key), text);
        var (kept, remedy) = Parse<T>(store.GetBackup(key) ?? "") is { } backup ? (backup, "its backup takes over")
            : Salvage<T>(text) is var (legible, setAside) ? (legible, $"{Entries(setAside)} set aside, the rest is kept")
            : (null, "it starts afresh");
        if (kept is null)
            store.Remove(key);
        else
            Save(key, kept);

        Log.Warning($"The saved {key} is damaged and was kept as {KeyOfDamaged(key)}; {remedy}.");
        Mended.Value.Add(key);
        return kept;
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
    /// Has the format build what it needs to read and write every kind of document, and each kind that they hold, ahead
    /// of play and in the background, not in the frame that first saves one. A kind of document that the format was not
    /// compiled for fails here.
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
        Preferences.Current.Set(key, JsonSerializer.Serialize(body, InfoOf<T>()));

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

    private static JsonTypeInfo<T> InfoOf<T>() => (JsonTypeInfo<T>)Format.GetTypeInfo(typeof(T));

    private static string Entries(int count) => count == 1 ? "1 entry was" : $"{count} entries were";

    /// <summary>
    /// A document that the save lacks went missing if the backup holds it, or if it is one that the first start writes
    /// and the save holds all the others of those: then the backup takes over, if it can. Otherwise it was never written.
    /// </summary>
    private static T? Missing<T>(string key)
        where T : class, ISaveBody
    {
        var saved = Preferences.Current.KeysAtStart;
        var text = saved.Count == 0 ? null : Preferences.Current.GetBackup(key);
        var isLost = text is not null
            || (KeyUtils.InEverySave.Contains(key) && KeyUtils.InEverySave.All(other => other == key || saved.Contains(other)));
        if (!isLost)
            return null;

        var backup = Parse<T>(text ?? "");
        if (backup is not null)
            Save(key, backup);

        var remedy = backup is null ? "it starts afresh" : "its backup takes over";
        Log.Warning($"The save holds no {key}, though it holds others; {remedy}.");
        Mended.Value.Add(key);
        return backup;
    }

    private static T? Parse<T>(string text)
        where T : class, ISaveBody =>
        Read<T>(text) is { } body && body.IsSound() ? body : null;

    /// <summary>The body without its illegible and implausible entries, if there were any and the rest is sound.</summary>
    private static (T Body, int SetAside)? Salvage<T>(string text)
        where T : class, ISaveBody
    {
        if (LegibleEntries.Of(text, typeof(T), Format) is not var (legible, illegible) || Read<T>(legible) is not { } body)
            return null;

        var setAside = illegible + body.SetAsideImplausible();
        return setAside > 0 && body.IsSound() ? (body, setAside) : null;
    }

    private static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, InfoOf<T>());
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // Text that is no valid Unicode is refused as an argument, before the parser sees it.
            return null;
        }
    }
}

/// <summary>
/// The format of every document, compiled with the game, so that reading and writing one makes no code while the game
/// runs. A document's public fields are its members, under their own names.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(DataSave<Resource>))]
[JsonSerializable(typeof(PlayerInventorySaveLoad))]
[JsonSerializable(typeof(PlayerCharacterSaveLoad))]
[JsonSerializable(typeof(DataSaveShop))]
[JsonSerializable(typeof(DailyRewardSaveLoad))]
[JsonSerializable(typeof(PlayerGachaSaveLoad))]
[JsonSerializable(typeof(PlayerAdsSaveLoad))]
[JsonSerializable(typeof(PlayerCampaignSaveLoad))]
[JsonSerializable(typeof(PlayerDailyQuestData))]
[JsonSerializable(typeof(PlayerTimeData))]
[JsonSerializable(typeof(PlayerSettingData))]
[JsonSerializable(typeof(PlayerTutorialData))]
[JsonSerializable(typeof(PlayerBattlePassSaveLoad))]
[JsonSerializable(typeof(DailyCardSaveLoad))]
[JsonSerializable(typeof(PlayerCompanionBuffData))]
internal sealed partial class SaveFormat : JsonSerializerContext;
