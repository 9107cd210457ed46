using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hatchguard.Game.Data;

/// <summary>
/// Reads what is still legible of a document that can't be read whole: the entries of its lists and maps that can't be
/// read as what they are (a balance of 1e30, a hero named for its level) are taken out, each by itself.
/// </summary>
internal static class LegibleEntries
{
    /// <summary>The text without its illegible entries, and how many they were; none for text that is no JSON.</summary>
    public static (string Text, int Illegible)? Of(string text, Type type, JsonSerializerOptions format)
    {
        try
        {
            var root = JsonNode.Parse(text);
            var illegible = TakeOutIllegible(root, type, format);
            return root is null ? null : (root.ToJsonString(), illegible);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static int TakeOutIllegible(JsonNode? node, Type type, JsonSerializerOptions format)
    {
        if (node is not JsonObject members)
            return 0;

        var illegible = 0;
        foreach (var member in format.GetTypeInfo(type).Properties)
        {
            if (members[member.Name] is not { } value)
                continue;

            illegible += EntryType(member.PropertyType) is { } entryType
                ? TakeOutIllegibleEntries(value, member.PropertyType, entryType, format)
                : TakeOutIllegible(value, member.PropertyType, format);
        }

        return illegible;
    }

    /// <summary>An entry is tried alone, as the only one of its list or map, once its own entries are seen to.</summary>
    private static int TakeOutIllegibleEntries(JsonNode entries, Type type, Type entryType, JsonSerializerOptions format)
    {
        var illegible = 0;
        switch (entries)
        {
            case JsonArray list:
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    illegible += TakeOutIllegible(list[i], entryType, format);
                    if (!Reads(new JsonArray(list[i]?.DeepClone()), type, format))
                    {
                        list.RemoveAt(i);
                        illegible++;
                    }
                }

                break;
            case JsonObject map:
                foreach (var (key, value) in map.ToList())
                {
                    illegible += TakeOutIllegible(value, entryType, format);
                    if (!Reads(new JsonObject { [key] = value?.DeepClone() }, type, format))
                    {
                        map.Remove(key);
                        illegible++;
                    }
                }

                break;
        }

        return illegible;
    }

    private static Type? EntryType(Type type) =>
        !type.IsGenericType ? null
        : type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : type.GetGenericTypeDefinition() == typeof(Dictionary<,>) ? type.GetGenericArguments()[1]
        : null;

    private static bool Reads(JsonNode node, Type type, JsonSerializerOptions format)
    {
        try
        {
            node.Deserialize(format.GetTypeInfo(type));
            return true;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
