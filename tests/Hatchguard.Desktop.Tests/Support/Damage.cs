/*
 * Makes damaged copies of a save file, with every choice drawn from the dice passed in. Do picks a
 * key and then a kind of damage: either the bytes of the finished file are harmed on that key's
 * line, or the key's document is altered and the file built anew around it. Spoilt then tells
 * which documents are no longer there in full, by looking for the exact lines that FileOf would
 * write.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hatchguard.Desktop.Tests;

/// <summary>A save file with something wrong in one of its documents.</summary>
/// <param name="IsEvident">False where the damage may happen to leave values that play could have led to.</param>
internal sealed record Damage(string Kind, string Key, byte[] File, bool IsEvident)
{
    /// <summary>
    /// The values are raw JSON text, put into a document as they stand: "\"12\"" arrives as a
    /// string and 1e400 as a number too large for a double.
    /// </summary>
    private static readonly (string Kind, string[] Values, bool IsEvident)[] Intruders =
    [
        ("a wrong type", ["\"12\"", "[[]]", "1.5"], true),
        ("a null", ["null"], true),
        ("a huge number", ["2147483647", "9223372036854775807", "1e400", "999999999", "1000"], false),
        ("a negative number", ["-1", "-7", "-2147483648", "0"], false),
    ];

    public static Damage Do(IReadOnlyDictionary<string, string> save, RandomStream dice)
    {
        var key = dice.Pick([.. save.Keys]);
        var (document, file) = (save[key], FileOf(save));
        var (kind, values, isEvident) = dice.Pick(Intruders);
        // The pick is among functions, and the last pair of brackets runs the chosen one, so the
        // others draw nothing from the dice.
        return dice.PickByWeight<Func<Damage>>(
            (1, () => new("the file cut short", key, file[..PlaceIn(key, file, dice)], IsEvident: true)),
            (2, () => new("bits of the file flipped", key, FlipBits(key, file, dice), IsEvident: false)),
            (1, () => Holding("cut short", document[..dice.Range(1, document.Length)], isEvident: true)),
            (6, () => Holding(kind, Replace(document, _ => true, dice.Pick(values), dice), isEvident)),
            (2, () => Holding("an unknown id", Replace(document, IsNumber, "29999", dice), isEvident: false)))();

        Damage Holding(string kind, string text, bool isEvident) =>
            new($"{kind}: {text}", key, FileOf(new Dictionary<string, string>(save) { [key] = text }), isEvident);
    }

    /// <summary>A document a line, as the game writes them.</summary>
    public static byte[] FileOf(IReadOnlyDictionary<string, string> save) =>
        Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", save.Select(Line))}\n}}");

    /// <summary>The documents that the file no longer has in full.</summary>
    public string[] Spoilt(IReadOnlyDictionary<string, string> save) =>
        [.. save.Where(each => !Encoding.UTF8.GetString(File).Contains(Line(each))).Select(each => each.Key).Append(Key)];

    public override string ToString() => $"{Key}, {Kind}";

    /// <summary>
    /// FileOf and Spoilt must share this form, as Spoilt searches for it literally. The key a with
    /// the document {"b":1} gives "a": "{\"b\":1}".
    /// </summary>
    private static string Line(KeyValuePair<string, string> saved) => $"\"{saved.Key}\": \"{saved.Value.Replace("\"", "\\\"")}\"";

    private static bool IsNumber(JsonNode node) => node.GetValueKind() == JsonValueKind.Number;

    /// <summary>Somewhere on the document's line.</summary>
    private static int PlaceIn(string key, byte[] file, RandomStream dice)
    {
        // The line break in the pattern ties the match to the start of a line, and the 1 steps
        // over it.
        var start = file.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\n\"{key}\"")) + 1;
        return dice.Range(start, Array.IndexOf(file, (byte)'\n', start));
    }

    private static byte[] FlipBits(string key, byte[] file, RandomStream dice)
    {
        byte[] flipped = [.. file];
        // Places are looked up in the untouched file, so an earlier flip in the key's name cannot
        // hide the line from the next.
        for (var flips = dice.Range(1, 4); flips > 0; flips--)
            flipped[PlaceIn(key, file, dice)] ^= (byte)(1 << dice.Range(0, 8));
        return flipped;
    }

    private static string Replace(string document, Func<JsonNode, bool> isFit, string value, RandomStream dice)
    {
        // The mark holds the place in the tree until the value's text takes over, quotes included.
        // A document with a string "here" of its own would have that replaced too.
        const string Mark = "here";
        var root = JsonNode.Parse(document)!;

        // By the name of the member first, or the long lists would take nearly all the damage.
        var places = Below(root).Where(isFit).GroupBy(node => node.Parent is JsonObject ? node.GetPropertyName() : "").ToList();
        // In {"a":1,"list":[5,6]} the groups are a, list and the nameless one of 5 and 6, so a is
        // picked one time in three and 5 one in six.
        dice.Pick([.. dice.Pick(places)]).ReplaceWith(JsonValue.Create(Mark));
        return root.ToJsonString().Replace($"\"{Mark}\"", value);
    }

    /// <summary>
    /// Leaves out the root, which has no parent to be replaced in, and nulls, which are not nodes.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
}
