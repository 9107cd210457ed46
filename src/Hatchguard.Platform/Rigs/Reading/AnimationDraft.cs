/*
 * Collects the statements of one animation and turns them into channels and events. Add and Copy
 * only store lines, checking no more than that there are enough words; names, keys and easings are
 * resolved in Build. Build therefore needs a skeleton whose bones are already in their final
 * order.
 */
namespace Hatchguard.Platform.Rigs;

/// <summary>The lines of an animation being read. A line replaces an earlier one that begins with the same two words.</summary>
internal sealed class AnimationDraft(float seconds)
{
    private const string SkinsOwnPart = "-";

    /// <summary>
    /// Replacing a line keeps the earlier one's place, so channels stay in the order in which their
    /// target and property first appeared.
    /// </summary>
    private readonly OrderedDictionary<(string, string), Statement> lines = [];

    public void Add(Statement line)
    {
        if (line.Words is not [var target, var property, _, ..])
            throw line.Expected("TARGET PROPERTY KEYS");
        lines[(target, property)] = line;
    }

    public AnimationDraft Copy()
    {
        var copy = new AnimationDraft(seconds);
        foreach (var line in lines.Values)
            copy.Add(line);
        return copy;
    }

    public RigAnimation Build(string name, SkeletonDraft skeleton, Pose setUp)
    {
        var byIsEvent = lines.Values.ToLookup(line => line.Words[0] == "event");
        // Each word after the name is a time: "event step 0.2 0.6" makes two events. Playback
        // walks events by index, so they are sorted below.
        var events = byIsEvent[true]
            .SelectMany(line => line.Words[2..], (line, at) => new RigEvent(line.Words[1], Time(line, at)));
        var channels = byIsEvent[false].Select(line => ReadChannel(line, skeleton, setUp));
        return new RigAnimation(name, seconds, [.. channels], [.. events.OrderBy(each => each.Time)]);
    }

    private static Ease ReadEase(Statement line, string? word) => word switch
    {
        null or "smooth" => Ease.InOutSine,
        "linear" => Ease.Linear,
        "in" => Ease.InQuad,
        "out" => Ease.OutQuad,
        "back" => Ease.OutBack,
        "bounce" => Ease.OutBounce,
        "elastic" => Ease.OutElastic,
        "step" => Ease.Hold,
        _ => throw line.Error($"there is no easing \"{word}\""),
    };

    private Channel ReadChannel(Statement line, SkeletonDraft skeleton, Pose setUp)
    {
        var target = line.Words[0];
        return line.Words[1] switch
        {
            "move" => OfBone(PoseProperty.Move, atRest: 0),
            "rotate" => OfBone(PoseProperty.Rotate, atRest: 0),
            "scale" => OfBone(PoseProperty.Scale, atRest: 1),
            "opacity" => Opacity(skeleton.SlotIndex(line, target)),
            "show" => new SwapChannel(skeleton.SlotIndex(line, target), [.. ReadKeys(line).Select(ToSwap)]),
            var other => throw line.Error($"\"{other}\" can't be animated"),
        };

        CurveChannel OfBone(PoseProperty property, float atRest) =>
            new(property, skeleton.BoneIndex(line, target), ReadCurve(line, new Vector2(atRest)));

        // The curve sets opacity outright, so it rests at the set-up opacity. A bone's curve is
        // added or multiplied, so it rests at 0 or 1.
        CurveChannel Opacity(int slot) =>
            new(PoseProperty.Opacity, slot, ReadCurve(line, new Vector2(setUp.Slots[slot].Opacity)));

        Swap ToSwap(WrittenKey key) => key.Value == SkinsOwnPart
            ? new(key.Time, null, IsSkinsOwn: true)
            : new(key.Time, skeleton.Part(line, key.Value), IsSkinsOwn: false);
    }

    private Curve ReadCurve(Statement line, Vector2 atRest)
    {
        if (line.Words is [_, _, "wave", var amount, .. var rest])
        {
            var options = line.Options(rest, "phase", "times");
            // In an animation of 2 seconds, 4 times gives a period of 0.5. A phase of 0.25 starts
            // the wave at its lowest, a full amount below rest.
            var period = seconds / line.PositiveNumber(options.GetValueOrDefault("times", "1"));
            return new WaveCurve(atRest, line.Pair(amount), period, line.Number(options.GetValueOrDefault("phase", "0")));
        }

        Keyframe[] keys = [.. ReadKeys(line).Select(key => new Keyframe(key.Time, line.Pair(key.Value), key.Ease))];
        // KeyedCurve needs a key at time zero, so a line that begins later sets out from rest:
        // "arm rotate 0.5:10" turns from 0 to 10 during the first half second. There is a first
        // key to look at because Add demands a third word.
        return new KeyedCurve(keys[0].Time == 0 ? keys : [new Keyframe(0, atRest, Ease.Linear), .. keys]);
    }

    private IEnumerable<WrittenKey> ReadKeys(Statement line)
    {
        var latest = float.NegativeInfinity;
        foreach (var word in line.Words[2..])
        {
            if (word.Split(':', '/') is not [var when, var value, .. { Length: <= 1 } ease])
                throw line.Error($"\"{word}\" is not a key such as 0.5:10/out");
            var time = Time(line, when);
            // Times must rise because KeyedCurve stops at the first key still ahead, while
            // SwapChannel lets the last swap reached win.
            latest = time > latest ? time : throw line.Error($"the key \"{word}\" must be later than the one before it");
            yield return new WrittenKey(time, value, ReadEase(line, ease.FirstOrDefault()));
        }
    }

    /// <summary>
    /// Written so that a time that is not a number fails the comparisons and is refused too.
    /// </summary>
    private float Time(Statement line, string word) =>
        line.Number(word) is var time && time >= 0 && time <= seconds
            ? time
            : throw line.Error($"{word} is outside the animation");

    private readonly record struct WrittenKey(float Time, string Value, Ease Ease);
}
