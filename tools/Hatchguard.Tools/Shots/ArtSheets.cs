using Hatchguard.Desktop;

namespace Hatchguard.Tools;

/// <summary>A contact sheet for each folder of the art that holds whole pictures.</summary>
internal sealed class ArtSheets : IShotList
{
    private const string ArtFolder = "art/";
    private const float CellFill = 0.9f;
    private const float LargestZoom = 2;

    private static readonly Color Paper = Color.Hex("#6f6791");

    /// <summary>These hold the parts of rigs, which only make sense put together.</summary>
    private static readonly string[] RigFolders = ["Heroes", "Enemies", "Props"];

    public IEnumerable<Shot> Shots =>
        from file in Installation.Art.Files
        let path = Path.ChangeExtension(file[ArtFolder.Length..], null)
        group path by path.Split('/')[0] into folder
        where !RigFolders.Contains(folder.Key)
        select new Shot($"art/{folder.Key}", () => Sheet([.. folder]));

    private static TestGame Sheet(string[] paths)
    {
        var game = TestGame.Empty();
        var sheet = Screen.Size / Screen.UnitsPerWorldUnit;
        Show(Picture.Solid, Vector2.Zero, Screen.Size).Color = Paper;

        var pictures = Array.ConvertAll(paths, Picture.At);
        var shape = pictures.Average(picture => picture.Size.X / picture.Size.Y);
        var columns = (int)MathF.Ceiling(MathF.Sqrt(pictures.Length * sheet.X / sheet.Y / shape));
        var cell = sheet / new Vector2(columns, (pictures.Length + columns - 1) / columns);
        foreach (var (index, picture) in pictures.Index())
        {
            var fromUpperLeft = new Vector2(index % columns + 0.5f, index / columns + 0.5f) * cell;
            var room = cell * Screen.UnitsPerWorldUnit * CellFill / picture.Size;
            var zoom = Math.Min(Math.Min(room.X, room.Y), LargestZoom);
            Show(picture, (fromUpperLeft - sheet / 2) * new Vector2(1, -1), new Vector2(zoom));
        }

        return game;
    }

    private static Sprite Show(Picture picture, Vector2 position, Vector2 scale) =>
        new SceneObject { LocalPosition = position, LocalScale = scale }.Spawn().Add(new Sprite(picture));
}
