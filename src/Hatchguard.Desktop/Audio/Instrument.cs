namespace Hatchguard.Desktop.Audio;

/// <summary>The sound of one voice of a score: sine partials and a band of noise under one envelope. Times are seconds.</summary>
internal sealed class Instrument
{
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnset = 0.35f;
    private const float BendSeconds = 0.035f;

    /// <summary>The strength of each partial.</summary>
    public float[] Partials { get; set; } = [];

    /// <summary>The frequency of each partial against the note's; 1, 2, 3 and so on where none is given.</summary>
    public float[] Ratios { get; set; } = [];

    /// <summary>The strength of the noise, which is centred on the note.</summary>
    public float Noise { get; set; }

    public float Attack { get; set; } = 0.004f;

    /// <summary>The time in which a held note falls to about a third.</summary>
    public float Decay { get; set; } = float.PositiveInfinity;

    /// <summary>How much sooner than the first each higher partial dies, as those of a plucked string do.</summary>
    public float Damping { get; set; }

    public float Release { get; set; } = 0.08f;

    /// <summary>The depth in semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>The semitones above the note from which it slides into tune.</summary>
    public float Bend { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>How much of the sound goes into the reverberation.</summary>
    public float Room { get; set; }

    /// <summary>One note in mono, with its release; it starts and ends in silence.</summary>
    public float[] Play(float hertz, float seconds)
    {
        var samples = new float[(int)((seconds + Release) * Sound.SampleRate)];
        for (var partial = 0; partial < Partials.Length; partial++)
            AddPartial(samples, hertz, partial);
        if (Noise > 0)
            AddNoise(samples, hertz);

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Sound.SampleRate;
            var left = Math.Min(1, (seconds + Release - time) / Release);
            samples[i] *= Volume * Math.Min(1, time / Attack) * left * left * MathF.Exp(-time / Decay);
        }

        return samples;
    }

    private void AddPartial(float[] samples, float hertz, int partial)
    {
        var ratio = partial < Ratios.Length ? Ratios[partial] : partial + 1;
        var turnsPerSample = hertz * ratio / Sound.SampleRate;
        var fade = MathF.Exp(-Damping * partial / Decay / Sound.SampleRate);
        var strength = Partials[partial];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += strength * MathF.Sin(MathF.Tau * phase);
            strength *= fade;
            phase += turnsPerSample * Detune((float)i / Sound.SampleRate);
            phase -= MathF.Floor(phase);
        }
    }

    private float Detune(float time)
    {
        if (Vibrato == 0 && Bend == 0)
            return 1;

        var wobble = Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        return float.Exp2((wobble + Bend * MathF.Exp(-time / BendSeconds)) / 12);
    }

    /// <summary>White noise less what lies below the note and what lies well above it.</summary>
    private void AddNoise(float[] samples, float hertz)
    {
        var white = new Random(0);
        var follow = 1 - MathF.Exp(-MathF.Tau * hertz / Sound.SampleRate);
        float low = 0, band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = white.NextSingle() * 2 - 1;
            low += follow * (sample - low);
            band += follow * (sample - low - band);
            samples[i] += Noise * band;
        }
    }
}
