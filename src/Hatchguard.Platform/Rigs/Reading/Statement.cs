using System.Globalization;

namespace Hatchguard.Platform.Rigs;

/// <summary>One line of a rig file, cut into words. Whatever is wrong with it is reported with its file and line.</summary>
internal sealed record Statement(string File, int Line, string[] Words)
{
    public static IEnumerable<Statement> AllIn(string file, string text) =>
        text.Split('\n')
            .Select((line, index) => new Statement(file, index + 1, WordsOf(line)))
            .Where(statement => statement.Words.Length > 0);

    public InvalidDataException Error(string reason) => new($"{File}, line {Line}: {reason}.");

    public InvalidDataException Expected(string form) => Error($"expected \"{form}\"");

    public float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"\"{word}\" is not a number");

    public float PositiveNumber(string word) =>
        Number(word) is > 0 and var number ? number : throw Error($"{word} must be above 0");

    /// <summary>Reads "X,Y", or one number for both.</summary>
    public Vector2 Pair(string word) => word.Split(',') is [var x, var y] ? new(Number(x), Number(y)) : new(Number(word));

    /// <summary>Reads words that come in twos, such as "phase 0.5 times 2".</summary>
    public Dictionary<string, string> Options(string[] words, params string[] known)
    {
        var options = new Dictionary<string, string>();
        foreach (var pair in words.Chunk(2))
        {
            if (pair is not [var name, var value] || !known.Contains(name))
                throw Error($"expected one of {string.Join(", ", known)} and its value at \"{pair[0]}\"");
            options[name] = value;
        }
        return options;
    }

    private static string[] WordsOf(string line) =>
        line.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
