using Hatchguard.Desktop;

namespace Hatchguard.Tools;

/// <summary>A contact sheet for each folder of the art that holds whole pictures or sheets of effects.</summary>
internal sealed class ArtSheets : IShotList
{
    private const string ArtFolder = "art/";

    /// <summary>These hold sheets of parts, which make no sense drawn all at once.</summary>
    private static readonly string[] PartFolders = ["Heroes", "Enemies", "Props", "Particles"];

    public IEnumerable<Shot> Shots =>
        from file in Installation.Art.Files
        let path = Path.ChangeExtension(file[ArtFolder.Length..], null)
        group path by path.Split('/')[0] into folder
        where !PartFolders.Contains(folder.Key)
        select new Shot($"art/{folder.Key}", () => Sheet([.. folder.SelectMany(PicturesIn)]));

    /// <summary>A file of parts, such as the skills' effects, is drawn part by part; any other whole.</summary>
    private static IEnumerable<string> PicturesIn(string path) =>
        Installation.Art.Open($"{ArtFolder}{path}.svg") is { IsSheet: true } sheet
            ? sheet.Parts.Select(part => $"{path}#{part}")
            : [path];

    private static TestGame Sheet(string[] paths)
    {
        var game = TestGame.Empty();
        var pictures = Array.ConvertAll(paths, Picture.At);
        var columns = ContactSheet.ColumnsFor(Array.ConvertAll(pictures, picture => picture.Size));
        var sheet = new ContactSheet(columns, pictures.Length);
        foreach (var (index, picture) in pictures.Index())
            sheet.Cell(index, Rect.Around(Vector2.Zero, picture.Size)).Add(new Sprite(picture));
        return game;
    }
}
