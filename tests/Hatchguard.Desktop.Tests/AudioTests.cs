/*
 * Checks sound as numbers: shipped scores are rendered to samples and measured by peak, length and
 * the shape of the wave, while the score reader and the voices get small made-up input. Each call
 * of LastOfASecond plays its voice on by one second, so the order of those calls is part of the
 * test.
 */
using Hatchguard.Desktop.Audio;

namespace Hatchguard.Desktop.Tests;

public sealed class AudioTests
{
    private const int Second = Sound.SampleRate * Sound.Channels;

    [Fact]
    public void The_music_is_long_leaves_room_for_a_click_and_joins_as_smoothly_as_it_plays()
    {
        var music = Render("Music/m_battle_pvp");
        var samples = SamplesOf(music);

        Assert.True(music.Seconds >= 45);
        // The peaks of music and click add up to 1 at most, so the two together stay within full
        // scale.
        Assert.InRange(Peak(samples), 0.3f, 1 - Peak(SamplesOf(Render("SoundUI/sfx_ui_select"))));

        // A click is a sudden bend in the wave: the join may bend no more than the last moments before it do.
        var left = samples.Where((_, index) => index % Sound.Channels == 0).ToArray();
        // The second difference of three neighbouring samples. Two of the indexes wrap, which is
        // enough for Length and Length + 1, the two bends that reach across the join.
        float Bend(int at) => Math.Abs(left[at % left.Length] - 2 * left[(at - 1) % left.Length] + left[at - 2]);
        var before = Enumerable.Range(left.Length - 1000, 1000).Max(Bend);
        Assert.InRange(Math.Max(Bend(left.Length), Bend(left.Length + 1)), 0, 2 * before);
    }

    [Theory]
    [InlineData("select")]
    [InlineData("back")]
    [InlineData("popup_open")]
    [InlineData("popup_close")]
    public void An_interface_clip_is_heard_and_starts_and_ends_in_silence(string name)
    {
        var samples = SamplesOf(Render($"SoundUI/sfx_ui_{name}"));

        Assert.InRange(Peak(samples), 0.1f, 0.5f);
        Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.001f);
    }

    [Fact]
    public void A_score_times_holds_chords_and_repeated_bars()
    {
        // One beat lasts a second and a bar four: A4 is held for two, a rest takes one and the
        // chord the last. Voice b splits its bar in two, and its single bar repeats to fill both
        // of voice a's, hence A2 at 2 and at 6.
        var score = ScoreReader.Read("tempo 60\nvoice a\nvoice b\na | A4 - . A5+A3 | . |\nb | . A2 |", "tune");

        Assert.Equal(8, score.Seconds);
        Assert.Equal(
            [(440, 0, 2), (880, 3, 1), (220, 3, 1), (110, 2, 2), (110, 6, 2)],
            score.Notes.Select(note => ((int)note.Hertz, (int)note.Start, (int)note.Length)));
    }

    [Theory]
    [InlineData("a | H4 |")]
    [InlineData("a | - C4 |")]
    [InlineData("b | C4 |")]
    [InlineData("voice b loudness=2")]
    public void A_slip_in_a_score_is_reported_with_its_line(string line)
    {
        var slip = Assert.Throws<InvalidDataException>(() => ScoreReader.Read($"voice a\n{line}", "tune"));

        Assert.StartsWith("tune, line 2:", slip.Message);
    }

    [Fact]
    public void A_muted_voice_plays_on_a_paused_one_waits_and_only_a_loop_lasts()
    {
        // Every sample holds the number of its second, 1 to 4, so the last sample heard tells how
        // far a voice has come.
        var rising = Task.FromResult(new Sound(Enumerable.Range(0, 4 * Second).Select(i => (Half)(i / Second + 1)).ToArray()));
        Voice muted = new(rising, 0, loops: false), paused = new(rising, 0, loops: true) { IsPaused = true };
        float[] Hear() => [LastOfASecond(muted), LastOfASecond(paused)];

        Assert.Equal([0, 0], Hear());
        (muted.Volume, paused.Volume, paused.IsPaused) = (1, 1, false);
        // The muted voice has already spent its first second and goes on with 2; the paused one
        // starts at 1. After 4 the first falls silent and the loop returns to 1.
        Assert.Equal([[2, 1], [3, 2], [4, 3], [0, 4], [0, 1]], (float[][])[Hear(), Hear(), Hear(), Hear(), Hear()]);
        Assert.True(muted.HasEnded);
        Assert.False(paused.HasEnded);
    }

    private static float[] SamplesOf(Sound sound) => Array.ConvertAll(sound.Samples, sample => (float)sample);

    private static float LastOfASecond(Voice voice)
    {
        var output = new float[Second];
        voice.AddTo(output);
        return output[^1];
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static Sound Render(string clip) =>
        Synthesiser.Render(ScoreReader.Read(Installation.Files.ReadText($"audio/{clip}.score") ?? "", clip));
}
