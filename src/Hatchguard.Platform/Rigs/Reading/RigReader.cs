/*
 * Turns statements into a rig in two stages. TryRead sends each line through Read, and a
 * declaration on to Declare, which calls TryRead again at an "extends", so the other file's lines
 * take effect at that very place and later lines can overrule them. The two open sections decide
 * where the lines below a "skin" or "animation" go. Build then resolves everything at once, bones
 * first.
 */
namespace Hatchguard.Platform.Rigs;

/// <summary>
/// Reads a rig file and those it extends. Skins and animations are only collected at first and built last,
/// so that a shared file can move bones and show parts that its heirs supply.
/// </summary>
internal sealed class RigReader(AssetStore assets)
{
    private readonly SkeletonDraft skeleton = new(assets);
    private readonly List<Statement> setUpPose = [];
    private readonly OrderedDictionary<string, List<Statement>> skins = [];
    private readonly OrderedDictionary<string, AnimationDraft> animations = [];
    /// <summary>
    /// The chain of files now being read. A path leaves it when its file is done, so two files may
    /// extend the same third one, but none can extend itself, even through others.
    /// </summary>
    private readonly HashSet<string> openFiles = [];
    /// <summary>
    /// The list held in the skins themselves, so adding here changes the skin. At most one of the
    /// two sections is open.
    /// </summary>
    private List<Statement>? openSkin;
    private AnimationDraft? openAnimation;

    /// <summary>None when there is no such file.</summary>
    public static Rig? Load(AssetStore assets, string path)
    {
        var reader = new RigReader(assets);
        return reader.TryRead(path) ? reader.Build(path) : null;
    }

    private bool TryRead(string path)
    {
        var file = Rig.FileOf(path);
        if (assets.Files.ReadText(file) is not { } text)
            return false;
        openFiles.Add(path);
        foreach (var statement in Statement.AllIn(file, text))
            Read(statement);
        openFiles.Remove(path);
        (openSkin, openAnimation) = (null, null);
        return true;
    }

    private void Read(Statement statement)
    {
        switch (statement.Words[0])
        {
            case "extends" or "art" or "origin" or "bone" or "slot" or "skin" or "animation":
                (openSkin, openAnimation) = (null, null);
                Declare(statement);
                break;
            // Without an open skin, even under an animation, the line belongs to the set-up pose
            // that all skins start from.
            case "pose":
                (openSkin ?? setUpPose).Add(statement);
                break;
            case "wear":
                (openSkin ?? throw statement.Error("\"wear\" belongs under a skin")).Add(statement);
                break;
            default:
                (openAnimation ?? throw statement.Error($"\"{statement.Words[0]}\" is not a statement")).Add(statement);
                break;
        }
    }

    private void Declare(Statement statement)
    {
        switch (statement.Words)
        {
            case ["extends", var path]:
                if (openFiles.Contains(path))
                    throw statement.Error($"\"{path}\" would extend itself");
                if (!TryRead(path))
                    throw statement.Error($"there is no rig \"{path}\"");
                break;
            case ["skin", var name]:
                // Naming a known skin opens it again, and new lines go after the inherited ones
                // and overrule them. It also keeps its place, which matters as a figure starts in
                // the first skin.
                skins[name] = openSkin = skins.GetValueOrDefault(name) ?? [];
                break;
            case ["skin", var name, "from", var model]:
                var worn = skins.GetValueOrDefault(model) ?? throw statement.Error($"there is no skin \"{model}\"");
                // Copies the list, so that later lines for either skin don't reach the other.
                skins[name] = openSkin = [.. worn];
                break;
            // Without a length this can only continue an animation that exists; with one, it
            // starts afresh and discards the earlier lines.
            case ["animation", var name]:
                openAnimation = Animation(statement, name);
                break;
            case ["animation", var name, "from", var model]:
                animations[name] = openAnimation = Animation(statement, model).Copy();
                break;
            case ["animation", var name, var seconds]:
                animations[name] = openAnimation = new AnimationDraft(statement.PositiveNumber(seconds));
                break;
            default:
                skeleton.Declare(statement);
                break;
        }
    }

    private AnimationDraft Animation(Statement statement, string name) =>
        animations.GetValueOrDefault(name) ?? throw statement.Error($"there is no animation \"{name}\" yet");

    private Rig Build(string path)
    {
        // Must come first: the slots, poses and channels below all ask for bone indices or the
        // bone count.
        var bones = skeleton.BuildBones();
        // A figure takes the first skin, so there has to be one.
        if (skins.Count == 0)
            skins.Add("", []);
        // Animations need only the opacities of this pose. Its parts stay unloaded, since a slot's
        // default part may be missing from the art when the skins replace it.
        var setUp = skeleton.BuildPose(setUpPose, showsParts: false);
        return new Rig(
            path,
            bones,
            skeleton.BuildSlots(),
            [.. skins.Select(skin => new RigSkin(skin.Key, skeleton.BuildPose([.. setUpPose, .. skin.Value], showsParts: true)))],
            [.. animations.Select(animation => animation.Value.Build(animation.Key, skeleton, setUp))]);
    }
}
