namespace Hatchguard.Platform.Rigs;

/// <summary>One line of an animation: it drives one property of one bone or slot.</summary>
internal abstract class Channel
{
    public abstract void Apply(float time, Pose setUp, Pose pose);
}

/// <summary>What a channel of an animation changes.</summary>
internal enum PoseProperty
{
    Move,
    Rotate,
    Scale,
    Opacity,
}

/// <summary>Drives a number along a curve: a bone's on top of its set-up pose, a slot's opacity outright.</summary>
internal sealed class CurveChannel(PoseProperty property, int target, Curve curve) : Channel
{
    public override void Apply(float time, Pose setUp, Pose pose)
    {
        var value = curve.At(time);
        switch (property)
        {
            case PoseProperty.Move: pose.Bones[target].Move = setUp.Bones[target].Move + value; break;
            case PoseProperty.Rotate: pose.Bones[target].Rotation = setUp.Bones[target].Rotation + value.X; break;
            case PoseProperty.Scale: pose.Bones[target].Scale = setUp.Bones[target].Scale * value; break;
            case PoseProperty.Opacity: pose.Slots[target].Opacity = Math.Clamp(value.X, 0, 1); break;
        }
    }
}

/// <summary>From this time on a slot shows a part, nothing, or again what the skin wears.</summary>
internal readonly record struct Swap(float Time, Picture? Part, bool IsSkinsOwn);

/// <summary>Changes the part that a slot shows.</summary>
internal sealed class SwapChannel(int slot, Swap[] swaps) : Channel
{
    public override void Apply(float time, Pose setUp, Pose pose)
    {
        foreach (var swap in swaps)
        {
            if (swap.Time <= time)
                pose.Slots[slot].Part = swap.IsSkinsOwn ? setUp.Slots[slot].Part : swap.Part;
        }
    }
}
