/*
 * Draws contact sheets of the rigs for the "shots" command. The rig paths are grouped by their
 * first folder, and each group gives one sheet in colour, one in black and a strip sheet per rig.
 * Listing the shots draws nothing: each holds a lambda that builds its own game and sheet when it
 * is staged.
 */
using Hatchguard.Desktop;

namespace Hatchguard.Tools;

/// <summary>Each folder of rigs in every skin and as silhouettes, and a strip of every animation of each rig.</summary>
internal sealed class RigSheets : IShotList
{
    private const int FramesPerStrip = 10;

    /// <summary>What a long animation does after this is only lingering.</summary>
    private const float LongestStrip = 2;

    private const string Sand = "#d9c08f";

    public IEnumerable<Shot> Shots => RigFiles.Figures(Installation.Files)
        .GroupBy(path => path.Split('/')[0])
        .SelectMany(folder => OfFolder(folder.Key, [.. folder]));

    private static IEnumerable<Shot> OfFolder(string folder, string[] paths) =>
    [
        new($"rigs/{folder}", () => Cast(paths, silhouettes: false)),
        new($"rigs/{folder}_silhouettes", () => Cast(paths, silhouettes: true)),
        .. paths.Select(path => new Shot($"rigs/strips/{path}", () => Strips(path))),
    ];

    private static TestGame Cast(string[] paths, bool silhouettes)
    {
        var game = TestGame.Empty();
        // One entry per pair of rig and skin, in rig order, so the skins of a rig take
        // neighbouring cells.
        var looks = paths.Select(Rig.At).SelectMany(rig => rig.Skins, (rig, skin) => (Rig: rig, Skin: skin.Name)).ToList();

        // Whole figures stay on one row, their skins side by side.
        var skinsEach = looks.Max(look => look.Rig.Skins.Count);
        var columns = ContactSheet.ColumnsFor(looks.ConvertAll(look => look.Rig.Frame.Size));
        // Rounds the columns up to a multiple of the largest skin count: 7 columns with 3 skins
        // become 9.
        var sheet = new ContactSheet((columns + skinsEach - 1) / skinsEach * skinsEach, looks.Count, Sand);
        foreach (var (index, (rig, skin)) in looks.Index())
            sheet.Cell(index, rig.Frame).Add(new RigPlayer(rig) { Color = silhouettes ? Color.Black : Color.White }).Wear(skin);
        return game;
    }

    private static TestGame Strips(string path)
    {
        var game = TestGame.Empty();
        var rig = Rig.At(path);
        var sheet = new ContactSheet(FramesPerStrip, FramesPerStrip * rig.Animations.Count, Sand);
        foreach (var (row, animation) in rig.Animations.Index())
        {
            for (var frame = 0; frame < FramesPerStrip; frame++)
            {
                // Each animation owns ten cells in a row, so frame 3 of the third animation lands
                // in cell 23.
                var player = sheet.Cell(row * FramesPerStrip + frame, rig.Frame).Add(new RigPlayer(rig));
                player.Wear(rig.Skins[^1].Name);
                // Dividing by the frame count leaves out the end itself: a 3 second animation is
                // capped to 2 and held at 0, 0.2 and so on to 1.8.
                player.Hold(animation.Name, Math.Min(animation.Seconds, LongestStrip) * frame / FramesPerStrip);
            }
        }

        return game;
    }
}
