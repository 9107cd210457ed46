/*
 * Gathers declarations by name, then answers questions about them by index. Declare may meet names
 * that aren't known yet, such as a bone's parent, because most are looked up only while building.
 * BuildBones has to run once all files are read and before BuildSlots, BuildPose or BoneIndex,
 * which rely on the order it fixes. Errors carry the statement that used the name, so that they
 * point at the right line.
 */
namespace Hatchguard.Platform.Rigs;

/// <summary>The art sheet, bones and slots of a rig being read; it turns their names into indices and pictures.</summary>
internal sealed class SkeletonDraft(AssetStore assets)
{
    private const string Root = "root";
    private const string NoPart = "none";

    private readonly OrderedDictionary<string, BoneDraft> bones = [];
    private readonly OrderedDictionary<string, SlotDraft> slots = [];
    /// <summary>
    /// The root is there from the start at index 0, where Pose.Place expects the one bone without a
    /// parent.
    /// </summary>
    private readonly List<string> boneOrder = [Root];
    private Vector2 origin;
    private string? art;

    public void Declare(Statement statement)
    {
        switch (statement.Words)
        {
            case ["art", var sheet]:
                art = assets.Files.Exists($"art/{sheet}.svg") ? sheet : throw statement.Error($"there is no art \"{sheet}\"");
                break;
            case ["origin", var x, var y]:
                origin = new Vector2(statement.Number(x), statement.Number(y));
                break;
            case ["bone", not Root and var name, var x, var y, .. var rest]:
                // A bone declared again without "in" keeps its earlier parent, so an heir can move
                // a pivot without repeating the skeleton.
                var parent = statement.Options(rest, "in").GetValueOrDefault("in", bones.GetValueOrDefault(name)?.Parent ?? Root);
                bones[name] = new BoneDraft(statement, new Vector2(statement.Number(x), statement.Number(y)), parent);
                break;
            case ["slot", var name, .. var rest]:
                DeclareSlot(statement, name, rest);
                break;
            default:
                throw statement.Error($"this is not how \"{statement.Words[0]}\" is written");
        }
    }

    /// <summary>Fixes the bones' order, parents first. It comes before any question about a bone's index.</summary>
    public Bone[] BuildBones()
    {
        foreach (var name in bones.Keys)
            PutInOrder(name, depth: 0);
        return
        [
            new Bone(Root, origin, Parent: 0),
            .. boneOrder.Skip(1).Select(name => new Bone(name, bones[name].Pivot, boneOrder.IndexOf(bones[name].Parent))),
        ];
    }

    public Slot[] BuildSlots() =>
        [.. slots.Select(slot => new Slot(slot.Key, BoneIndex(slot.Value.Source, slot.Value.Bone), slot.Value.IsPlain))];

    /// <summary>The figure as it is drawn, changed by "pose" and "wear" statements; a later one overrules an earlier.</summary>
    public Pose BuildPose(IEnumerable<Statement> changes, bool showsParts)
    {
        var pose = new Pose(boneOrder.Count, slots.Count);
        Array.Fill(pose.Bones, BonePose.AsDrawn);
        Array.Fill(pose.Slots, new SlotPose(Part: null, Opacity: 1));
        // Each slot's part goes with the statement that chose it, to blame that line if the art
        // lacks the part.
        var worn = slots.Values.Select(slot => (slot.Source, slot.Part)).ToArray();
        foreach (var change in changes)
        {
            if (change.Words is ["wear", var slot, var part])
                worn[SlotIndex(change, slot)] = (change, part);
            else if (change.Words is ["pose", var target, .. var values])
                Change(pose, change, target, values);
            else
                throw change.Expected(change.Words[0] == "wear" ? "wear SLOT PART" : "pose TARGET PROPERTY VALUE");
        }
        // Loads only the final choices, so a part that a later "wear" replaced need not exist.
        for (var i = 0; showsParts && i < worn.Length; i++)
            pose.Slots[i].Part = Part(worn[i].Source, worn[i].Part);
        return pose;
    }

    /// <summary>
    /// Before BuildBones this knows only the root.
    /// </summary>
    public int BoneIndex(Statement user, string name) =>
        boneOrder.IndexOf(name) is >= 0 and var index ? index : throw user.Error($"there is no bone \"{name}\"");

    public int SlotIndex(Statement user, string name) =>
        slots.IndexOf(name) is >= 0 and var index ? index : throw user.Error($"there is no slot \"{name}\"");

    public Picture? Part(Statement user, string name) => name == NoPart
        ? null
        : assets.Load<Picture>($"{art}#{name}") ?? throw user.Error($"the art \"{art}\" has no part \"{name}\"");

    private void DeclareSlot(Statement statement, string name, string[] words)
    {
        var options = statement.Options([.. words.Where(word => word != "plain")], "on", "shows", "behind", "over");
        // Bone and part default to the slot's own name: "slot hat" hangs on the bone "hat" and
        // shows the part "hat". Unlike a bone's parent, these are not taken over from an earlier
        // declaration.
        var slot = new SlotDraft(
            statement, options.GetValueOrDefault("on", name), options.GetValueOrDefault("shows", name), words.Contains("plain"));
        if ((options.GetValueOrDefault("behind") ?? options.GetValueOrDefault("over")) is { } neighbour)
        {
            // Removed first, since a name can't be inserted twice and the neighbour's index must
            // be counted without it. With slots a, b, c, putting a over b leaves b, c, finds b at
            // 0 and inserts at 1: b, a, c. Without a neighbour, a known slot keeps its place.
            slots.Remove(name);
            slots.Insert(SlotIndex(statement, neighbour) + (options.ContainsKey("behind") ? 0 : 1), name, slot);
        }
        else
        {
            slots[name] = slot;
        }
    }

    /// <summary>
    /// Adds the parent before the bone itself, so a hand on an arm gives root, arm, hand, whichever
    /// was declared first. Pose.Place needs this, as it reads a parent's placement before the
    /// child's.
    /// </summary>
    private void PutInOrder(string name, int depth)
    {
        if (boneOrder.Contains(name))
            return;
        var bone = bones[name];
        // A sound chain reaches the root at a depth of at most the number of bones. Two bones that
        // hang from each other get to depth 3, which is more than 2, and end here instead of
        // recursing forever.
        if (depth > bones.Count)
            throw bone.Source.Error($"\"{name}\" hangs from itself");
        // Checked before going up, because the next call looks the parent up without asking
        // whether it exists.
        if (bone.Parent != Root && !bones.ContainsKey(bone.Parent))
            throw bone.Source.Error($"there is no bone \"{bone.Parent}\"");
        PutInOrder(bone.Parent, depth + 1);
        boneOrder.Add(name);
    }

    private void Change(Pose pose, Statement statement, string target, string[] values)
    {
        // One line may set several properties. Opacity looks the target up among the slots, the
        // others among the bones.
        foreach (var (property, value) in statement.Options(values, "move", "rotate", "scale", "opacity"))
        {
            switch (property)
            {
                case "move": pose.Bones[BoneIndex(statement, target)].Move = statement.Pair(value); break;
                case "rotate": pose.Bones[BoneIndex(statement, target)].Rotation = statement.Number(value); break;
                case "scale": pose.Bones[BoneIndex(statement, target)].Scale = statement.Pair(value); break;
                case "opacity": pose.Slots[SlotIndex(statement, target)].Opacity = statement.Number(value); break;
            }
        }
    }

    private sealed record BoneDraft(Statement Source, Vector2 Pivot, string Parent);

    private sealed record SlotDraft(Statement Source, string Bone, string Part, bool IsPlain);
}
