using System.Text.RegularExpressions;

namespace Hatchguard.Tools;

/// <summary>Every text is asked for somewhere in the game's sources, so that nobody translates what no player reads.</summary>
/// <remarks>Keys that end in a number belong to table rows; <see cref="TextCheck"/> looks after those.</remarks>
public sealed partial class UnusedTextCheck : IContentCheck
{
    /// <summary>Categories whose keys are composed at run time, or are kept as a whole.</summary>
    private static readonly string[] OpenCategories = ["stats", "mail"];

    /// <summary>Standard words that the tables keep ready although no screen shows them.</summary>
    private static readonly Dictionary<string, string> Spare = new()
    {
        ["common"] = "not_enough_money free_reward",
        ["inventory"] = "change_hero inventory_title fuse_title upgrade_item_describe",
        ["map"] = "chapter_length",
        ["setting"] = "connected backup save_data sign_in",
        ["shop"] = "gacha_hero upgrade_material dismantle equip shop_title unequip",
    };

    public void Run(Findings findings)
    {
        var sources = Sources();
        var files = AssetStore.Current.Files;
        foreach (var file in files.List(TextTable.Folder))
        {
            var category = Path.GetFileNameWithoutExtension(file);
            if (OpenCategories.Contains(category) || TextTable.Read(files, file) is not { } sheet) continue;

            HashSet<string> used = [.. KeysAskedFor(category, sources), .. Spare.GetValueOrDefault(category, "").Split(' ')];
            foreach (var (row, key) in sheet.Rows.Select(cells => cells[TextTable.KeyColumn]).Index().Skip(1))
            {
                if (!used.Contains(key) && !NumberedKey().IsMatch(key))
                    findings.Add(sheet.Error(row, $"{key} is unused: nothing reads R.{category}.{key}").Message);
            }
        }
    }

    /// <summary>The keys read through their accessor, or spelled out in a file that also spells out the category.</summary>
    private static IEnumerable<string> KeysAskedFor(string category, List<string> sources) =>
        from source in sources
        let accessors = Regex.Matches(source, $@"\bR\.@?{category}\.@?(\w+)")
        from match in source.Contains($"\"{category}\"") ? accessors.Concat(QuotedWord().Matches(source)) : accessors
        select match.Groups[1].Value;

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Hatchguard.slnx")))
            folder = folder.Parent ?? throw new FileNotFoundException("Unused texts can only be found inside a working copy.");
        return Path.Combine(folder.FullName, "src");
    }

    private static List<string> Sources() =>
    [
        .. Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(".g.cs", StringComparison.Ordinal))
            .Select(File.ReadAllText),
    ];

    [GeneratedRegex(@"_\d+$")]
    private static partial Regex NumberedKey();

    [GeneratedRegex("\"(\\w+)\"")]
    private static partial Regex QuotedWord();
}
