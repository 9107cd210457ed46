/*
 * Compares what the game loads with the files that exist, in both directions. AskForEverything
 * first loads and builds content, which fills the request record of the current AssetStore.
 * MissingFiles then picks out the pictures and sounds that were asked for and not found, and
 * UnusedFiles the files and picture parts that no request led to. Both read that shared record, so
 * their results mean something only after the asking.
 */
using System.Xml.Linq;
using Hatchguard.Content;
using Hatchguard.Desktop.Windowing;
using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Tools;

/// <summary>Every picture and sound that the game asks for is there, and the game asks for every one that is there.</summary>
public sealed class AssetCheck : IContentCheck
{
    /// <summary>The checks that ask for what the rows of the tables name. They report their own faults when run alone.</summary>
    private static readonly IContentCheck[] RowChecks =
        [new TableCheck(), new CastCheck(), new CampaignCheck(), new EconomyCheck(), new CompanionCheck(), new RigCheck()];

    /// <summary>The pictures and sounds that the running game has asked for in vain.</summary>
    public static IEnumerable<string> MissingFiles() =>
        from request in AssetStore.Current.Requests
        where request.Value is null && (request.Key.Type == typeof(Picture) || request.Key.Type == typeof(SoundClip))
        select $"there is no {request.Key.Type.Name} at \"{request.Key.Path}\"";

    public void Run(Findings findings)
    {
        AskForEverything(findings);
        foreach (var fault in MissingFiles().Concat(UnusedFiles())) findings.Add(fault);
    }

    private static void AskForEverything(Findings findings)
    {
        var assets = AssetStore.Current;
        BootScene.StartServices();
        // Each path is tried both as a template and as a scene. A miss on either does no harm, as
        // MissingFiles looks only at pictures and sounds. ToList walks what was built to its end,
        // so that a lazy sequence makes its requests too.
        foreach (var path in assets.RegisteredPaths)
        {
            findings.Guard(() =>
            {
                assets.Load<Template>(path)?.Draft();
                _ = assets.Load<Scene>(path)?.Build().ToList();
            });
        }

        // These checks run for the requests they cause; what they find is dropped with this
        // object.
        var reportedElsewhere = new Findings();
        foreach (var check in RowChecks) reportedElsewhere.Guard(() => check.Run(reportedElsewhere));
        foreach (var sound in Enum.GetValues<SoundUI>().Except([SoundUI.NONE])) GetSoundUI(sound);
        foreach (var sound in Enum.GetValues<SoundGamePlay>().Except([SoundGamePlay.NONE])) GetSoundGamePlay(sound);
        foreach (var music in Enum.GetValues<MusicType>()) GetMusic(music);
    }

    private static IEnumerable<string> UnusedFiles()
    {
        var (files, loaded) = (AssetStore.Current.Files, AssetStore.Current.Requests.Values);
        var partsAskedFor = loaded.OfType<ArtPicture>().ToLookup(picture => picture.File, picture => picture.Part);
        string[] used = [GameWindow.IconFile, .. partsAskedFor.Select(art => art.Key), .. loaded.OfType<SoundClip>().Select(clip => clip.File)];
        // A sheet from which some picture was loaded without a part is left out. In the others
        // each part is compared: with groups a, b and c, and only a and c loaded, b is named.
        return
        [
            .. from file in files.List("art").Concat(files.List("audio")).Except(used)
               where Path.GetExtension(file) != ".md"
               select $"{file}: nothing uses it",
            .. from sheet in partsAskedFor
               where !sheet.Contains(null)
               from part in PartsOf(files.ReadText(sheet.Key) ?? "").Except(sheet)
               select $"{sheet.Key}: nothing uses the part \"{part}\"",
        ];
    }

    /// <summary>
    /// Only groups directly under the root that have an id count as parts; LocalName matches g
    /// whatever its XML namespace.
    /// </summary>
    private static IEnumerable<string> PartsOf(string svg) => XElement.Parse(svg).Elements()
        .Where(element => element.Name.LocalName == "g")
        .Select(group => group.Attribute("id")?.Value)
        .OfType<string>();
}
