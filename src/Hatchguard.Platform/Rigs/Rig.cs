namespace Hatchguard.Platform.Rigs;

/// <summary>A pivot in the art sheet's units. Parents come before their children; the root is its own parent.</summary>
internal readonly record struct Bone(string Name, Vector2 Pivot, int Parent);

/// <summary>One layer of a figure. A plain one, such as a shadow, is spared the fill tint.</summary>
internal readonly record struct Slot(string Name, int Bone, bool IsPlain);

/// <summary>One look of a figure: the parts it wears and how it stands when nothing moves it.</summary>
public sealed class RigSkin
{
    internal RigSkin(string name, Pose setUp) => (Name, SetUp) = (name, setUp);

    public string Name { get; }

    internal Pose SetUp { get; }
}

/// <summary>A figure's bones, skins and animations, shared by all who play it. docs/rigs.md describes the file.</summary>
public sealed class Rig
{
    private const string FileFolder = "rigs";
    private const string FileExtension = ".rig";

    private readonly RigSkin[] skins;
    private readonly RigAnimation[] animations;

    internal Rig(string path, Bone[] bones, Slot[] slots, RigSkin[] skins, RigAnimation[] animations) =>
        (Path, Bones, Slots, this.skins, this.animations) = (path, bones, slots, skins, animations);

    public string Path { get; }

    /// <summary>Never empty: a file without skins has a nameless one.</summary>
    public IReadOnlyList<RigSkin> Skins => skins;

    public IReadOnlyList<RigAnimation> Animations => animations;

    /// <summary>The art sheet's extent around the origin, y up: room enough for the figure at rest.</summary>
    public Rect Frame => skins[0].SetUp.Slots.Select(slot => slot.Part).OfType<Picture>().FirstOrDefault() is { } part
        ? Rect.Around((part.Frame.Center - Origin) * new Vector2(1, -1), part.Size)
        : default;

    internal Bone[] Bones { get; }

    /// <summary>Back to front.</summary>
    internal Slot[] Slots { get; }

    /// <summary>The point of the art sheet that stands at the object's position.</summary>
    internal Vector2 Origin => Bones[0].Pivot;

    /// <summary>The rig at an asset path, which must be there.</summary>
    public static Rig At(string path) => AssetStore.Current.Require<Rig>(path);

    /// <summary>The asset paths of the rigs in a folder of rigs and below it.</summary>
    public static IEnumerable<string> PathsIn(string folder) =>
        AssetStore.Current.Files.List($"{FileFolder}/{folder}")
            .Where(file => file.EndsWith(FileExtension, StringComparison.Ordinal))
            .Select(file => file[(FileFolder.Length + 1)..^FileExtension.Length]);

    public RigAnimation? FindAnimation(string name)
    {
        foreach (var animation in animations)
        {
            if (animation.Name == name)
                return animation;
        }
        return null;
    }

    public RigSkin? FindSkin(string name) => Array.Find(skins, skin => skin.Name == name);

    public bool HasBone(string name) => IndexOfBone(name) >= 0;

    public override string ToString() => Path;

    internal int IndexOfBone(string name) => Array.FindIndex(Bones, bone => bone.Name == name);

    internal static string FileOf(string path) => $"{FileFolder}/{path}{FileExtension}";
}
