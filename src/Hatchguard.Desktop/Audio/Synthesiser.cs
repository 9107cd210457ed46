/*
 * Turns the notes of a score into one clip of interleaved stereo. Notes alike in instrument, pitch
 * and length are played once and the result is added at each of their starts, to the stereo mix
 * and to a mono feed for the room. Reverberation reads that feed, so it runs once per channel
 * after the last note is in. A looping score is then folded onto its own length, and any other is
 * cut where it fades out.
 */
namespace Hatchguard.Desktop.Audio;

/// <summary>Renders a score to samples.</summary>
internal static class Synthesiser
{
    /// <summary>Time for the last notes and their reverberation to die away.</summary>
    private const float TailSeconds = 2.5f;

    private const float Inaudible = 1e-4f;

    public static Sound Render(Score score)
    {
        var length = Frames(score.Seconds);
        var room = new float[length + Frames(TailSeconds)];
        var mix = new float[room.Length * Sound.Channels];
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Hertz, note.Length)))
        {
            var samples = alike.Key.Instrument.Play(alike.Key.Hertz, alike.Key.Length);
            foreach (var note in alike)
                Add(note, samples, mix, room);
        }

        for (var channel = 0; channel < Sound.Channels; channel++)
            new Reverberation(channel).Add(room, mix);
        return Packed(score.Loops ? WrapTail(mix, length * Sound.Channels) : TrimTail(mix));
    }

    private static int Frames(float seconds) => (int)(seconds * Sound.SampleRate);

    private static Sound Packed(Span<float> mix)
    {
        var samples = new Half[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (Half)mix[i];
        return new Sound(samples);
    }

    private static void Add(Note note, float[] samples, float[] mix, float[] room)
    {
        // Pan from -1 to 1 becomes an angle from 0 to a quarter turn: -1 gives left 1 and right 0,
        // and 0 gives both about 0.707. The squares add up to 1, so a note keeps its power
        // wherever it sits.
        var (right, left) = MathF.SinCos((note.Instrument.Pan + 1) * MathF.PI / 4);
        var frame = Frames(note.Start);
        for (var i = 0; i < samples.Length && frame < room.Length; i++, frame++)
        {
            mix[frame * Sound.Channels] += samples[i] * left;
            mix[frame * Sound.Channels + 1] += samples[i] * right;
            room[frame] += samples[i] * note.Instrument.Room;
        }
    }

    /// <summary>Lays what rings past the end over the beginning, so that the loop joins as any two bars do.</summary>
    private static Span<float> WrapTail(float[] mix, int length)
    {
        // The remainder lets a tail longer than the loop go round again: with a length of 4,
        // samples 4 to 9 land on 0, 1, 2, 3, 0, 1. The length is a whole number of frames, which
        // keeps left on left.
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix.AsSpan(0, length);
    }

    private static Span<float> TrimTail(float[] mix)
    {
        // In a silent mix the index is -1, which the division rounds to frame 0, so one frame is
        // left.
        var lastFrame = Array.FindLastIndex(mix, sample => Math.Abs(sample) > Inaudible) / Sound.Channels;
        return mix.AsSpan(0, (lastFrame + 1) * Sound.Channels);
    }
}
