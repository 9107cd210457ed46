/*
 * Poses a rig in its current skin, then either finds where a bone's pivot lands or adds the
 * visible slots to a draw list. Both ways go through Strike, which starts from the skin's set-up
 * pose, lets the tracks change it in turn and then works out the placements. Each such call
 * overwrites the pose, the scratch pose and the placements, so nothing in them lasts from one call
 * to the next.
 */
namespace Hatchguard.Platform.Rigs;

/// <summary>A rig in one skin, with the room to pose it without allocating.</summary>
internal sealed class Figure(Rig rig)
{
    private readonly Pose pose = new(rig.Bones.Length, rig.Slots.Length);
    private readonly Pose scratch = new(rig.Bones.Length, rig.Slots.Length);
    private readonly Matrix3x2[] placements = new Matrix3x2[rig.Bones.Length];

    public Rig Rig => rig;
    public RigSkin Skin { get; set; } = rig.Skins[0];

    public Vector2 Locate(string bone, ReadOnlySpan<Track> tracks, in Matrix3x2 sheetToTarget)
    {
        var index = rig.IndexOfBone(bone);
        if (index < 0)
            throw new ArgumentException($"The rig \"{rig}\" has no bone \"{bone}\".", nameof(bone));
        Strike(tracks, sheetToTarget);
        return Vector2.Transform(rig.Bones[index].Pivot, placements[index]);
    }

    public void Draw(DrawList list, ReadOnlySpan<Track> tracks, in Matrix3x2 sheetToWorld, in Paint paint)
    {
        Strike(tracks, sheetToWorld);
        var detail = list.DetailUnder(sheetToWorld);
        for (var i = 0; i < rig.Slots.Length; i++)
        {
            if (pose.Slots[i] is not { Part: { } part, Opacity: > 0 and var opacity })
                continue;
            var slot = rig.Slots[i];
            // A plain slot drops the caller's fill but keeps the caller's colour, faded by its own
            // opacity.
            var partPaint = paint with { Color = paint.Color.Faded(opacity), Fill = slot.IsPlain ? default : paint.Fill };
            list.Add(part, placements[slot.Bone], partPaint, detail);
        }
    }

    private void Strike(ReadOnlySpan<Track> tracks, in Matrix3x2 sheetToTarget)
    {
        pose.CopyFrom(Skin.SetUp);
        foreach (var track in tracks)
            track.Apply(Skin.SetUp, pose, scratch);
        pose.Place(rig.Bones, sheetToTarget, placements);
    }
}
