/*
 * Takes the index of tables as its guide: each entry is loaded and its rewards are checked, then
 * the table folders are searched for files that the index leaves out.
 */
namespace Hatchguard.Tools;

/// <summary>Every table loads as the game's start reads it, and every reward or price in it is something that exists.</summary>
public sealed class TableCheck : IContentCheck
{
    private static readonly string[] TableFolders = ["tables/Collection", "tables/GamePlayCollection"];

    public void Run(Findings findings)
    {
        var index = LoadResourceController.GetDefineCollection();
        // Each entry has its own guard, so a table that fails to load doesn't keep the others from
        // being checked.
        foreach (var entry in index.dataGroups) findings.Guard(() => CheckTable(findings, entry));

        var listed = index.dataGroups.Select(entry => LoadResourceController.FileOf(entry.assetPath));
        foreach (var file in TableFolders.SelectMany(AssetStore.Current.Files.List).Except(listed))
            findings.Add($"{file}: not listed in {LoadResourceController.FileOf(PathUtils.defineCollection)}");
    }

    private static void CheckTable(Findings findings, DefineData entry)
    {
        var table = LoadResourceController.RequireTable(entry);
        // Records of other types are passed over.
        foreach (var reward in table.Source.Records.OfType<Reward>())
        {
            // An amount of 0 passes; only one below 0 is a fault.
            findings.At(table, reward)
                .NeedsResource(reward.resType, reward.resId)
                .Expect(reward.resNumber >= 0, "the amount is negative");
        }
    }
}
