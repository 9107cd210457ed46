namespace Hatchguard.Platform.Rigs;

/// <summary>How a bone departs from the drawing, about its pivot: in the art sheet's units, clockwise degrees.</summary>
internal record struct BonePose(Vector2 Move, float Rotation, Vector2 Scale)
{
    public static readonly BonePose AsDrawn = new(Vector2.Zero, 0, Vector2.One);
}

/// <summary>What a slot shows, and how strongly.</summary>
internal record struct SlotPose(Picture? Part, float Opacity);

/// <summary>The state of every bone and slot of a rig at one moment.</summary>
internal sealed class Pose(int boneCount, int slotCount)
{
    public BonePose[] Bones { get; } = new BonePose[boneCount];
    public SlotPose[] Slots { get; } = new SlotPose[slotCount];

    public void CopyFrom(Pose other)
    {
        other.Bones.CopyTo(Bones, 0);
        other.Slots.CopyTo(Slots, 0);
    }

    /// <summary>Moves a share of the way to another pose. Parts can't be mixed, so they stay.</summary>
    public void BlendTowards(Pose other, float share)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var (own, theirs) = (Bones[i], other.Bones[i]);
            Bones[i] = new BonePose(
                Vector2.Lerp(own.Move, theirs.Move, share),
                float.Lerp(own.Rotation, theirs.Rotation, share),
                Vector2.Lerp(own.Scale, theirs.Scale, share));
        }
        for (var i = 0; i < Slots.Length; i++)
            Slots[i].Opacity = float.Lerp(Slots[i].Opacity, other.Slots[i].Opacity, share);
    }

    /// <summary>Works out, for each bone, where it carries the points of the art sheet.</summary>
    public void Place(ReadOnlySpan<Bone> skeleton, in Matrix3x2 sheetToTarget, Span<Matrix3x2> placements)
    {
        for (var i = 0; i < skeleton.Length; i++)
        {
            var (bone, pose) = (skeleton[i], Bones[i]);
            var own = Transforms.ScaledAndTurned(pose.Scale, pose.Rotation);
            own.Translation = bone.Pivot + pose.Move - Vector2.TransformNormal(bone.Pivot, own);
            placements[i] = own * (i == 0 ? sheetToTarget : placements[bone.Parent]);
        }
    }
}
