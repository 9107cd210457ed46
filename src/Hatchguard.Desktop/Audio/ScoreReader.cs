/*
 * Turns the text of a score into notes timed in seconds, one line at a time. Voice lines build
 * instruments, and bar lines collect each voice's bars in the current section, with notes timed
 * from the start of their bar. EndSection then lays the collected bars end to end and shifts the
 * notes to their place in the piece. It runs at each section line and once more after the last
 * line. The state belongs to one reader, and Read makes a new one for each text.
 */
using System.Globalization;

namespace Hatchguard.Desktop.Audio;

/// <summary>Reads the score format, which content/audio/README.md describes.</summary>
internal sealed class ScoreReader
{
    private const int BeatsPerBar = 4;
    private const string Hold = "-";
    private const string Rest = ".";
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private readonly Dictionary<string, Instrument> instruments = [];
    /// <summary>
    /// Keyed by the Instrument object, which compares by reference, so two voices with equal
    /// settings stay apart.
    /// </summary>
    private readonly Dictionary<Instrument, List<Note[]>> section = [];
    private readonly List<Note> notes = [];
    /// <summary>
    /// The same as a tempo of 120: 4 * 60 / 120 = 2. Bar starts and the total length multiply by
    /// the latest value, so the tempo belongs before the first bars.
    /// </summary>
    private float barSeconds = 2;
    private int barsWritten;
    private bool loops;

    public static Score Read(string text, string name)
    {
        var reader = new ScoreReader();
        // Blank lines are kept, so that the index still matches the line number in an error.
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                reader.ReadLine(line);
            }
            catch (FormatException error)
            {
                throw new InvalidDataException($"{name}, line {index + 1}: {error.Message}", error);
            }
        }

        // No section line follows the last section, so its bars are still waiting.
        reader.EndSection();
        return new Score(reader.notes, reader.barsWritten * reader.barSeconds, reader.loops);
    }

    private void ReadLine(string line)
    {
        switch (line.Split(' ', Tidy))
        {
            case [] or ["#", ..]:
                break;
            case ["tempo", var beatsPerMinute]:
                barSeconds = BeatsPerBar * 60 / Number(beatsPerMinute);
                break;
            case ["loop"]:
                loops = true;
                break;
            case ["voice", var name, .. var settings]:
                instruments[name] = ReadInstrument(settings);
                break;
            case ["section", ..]:
                EndSection();
                break;
            case [var name, "|", ..] when instruments.TryGetValue(name, out var instrument):
                section.TryAdd(instrument, []);
                // What stands before the first | is the name. Empty bars are dropped, so ReadBar
                // gets at least one step.
                section[instrument].AddRange(line.Split('|', Tidy).Skip(1).Select(bar => ReadBar(instrument, bar)));
                break;
            default:
                throw new FormatException("This is neither a setting nor the bars of a known voice.");
        }
    }

    private static Instrument ReadInstrument(string[] settings)
    {
        var instrument = new Instrument();
        foreach (var setting in settings)
        {
            switch (setting.Split('='))
            {
                case ["partials", var list]: instrument.Partials = Numbers(list); break;
                case ["ratios", var list]: instrument.Ratios = Numbers(list); break;
                case ["noise", var value]: instrument.Noise = Number(value); break;
                case ["attack", var value]: instrument.Attack = Number(value); break;
                case ["decay", var value]: instrument.Decay = Number(value); break;
                case ["damping", var value]: instrument.Damping = Number(value); break;
                case ["release", var value]: instrument.Release = Number(value); break;
                case ["vibrato", var value]: instrument.Vibrato = Number(value); break;
                case ["bend", var value]: instrument.Bend = Number(value); break;
                case ["volume", var value]: instrument.Volume = Number(value); break;
                case ["pan", var value]: instrument.Pan = Number(value); break;
                case ["room", var value]: instrument.Room = Number(value); break;
                default: throw new FormatException($"\"{setting}\" is no setting of a voice.");
            }
        }

        return instrument;
    }

    /// <summary>The notes of a bar, timed from its start.</summary>
    private Note[] ReadBar(Instrument instrument, string bar)
    {
        var steps = bar.Split(' ', Tidy);
        if (steps[0] == Hold)
            throw new FormatException("A note cannot be held over a bar line.");

        // Steps share the bar equally: in a bar of 2 seconds, "C4 - . E4" gives 0.5 a step, so C4
        // starts at 0 and lasts 1, and E4 starts at 1.5 and lasts 0.5. Pitches joined by + share
        // start and length.
        var stepSeconds = barSeconds / steps.Length;
        return
        [
            .. from step in steps.Index()
               where step.Item is not (Hold or Rest)
               let held = steps.Skip(step.Index + 1).TakeWhile(next => next == Hold).Count()
               from pitch in step.Item.Split('+')
               select new Note(instrument, Hertz(pitch), step.Index * stepSeconds, (1 + held) * stepSeconds),
        ];
    }

    /// <summary>Writes the section out; a voice with fewer bars than the longest repeats them.</summary>
    private void EndSection()
    {
        // Zero for an empty section, which then writes nothing.
        var length = section.Values.Select(bars => bars.Count).DefaultIfEmpty().Max();
        // With 4 bars against 2, the shorter voice plays its bars 0, 1, 0, 1.
        for (var bar = 0; bar < length; bar++)
        {
            var barStart = barsWritten++ * barSeconds;
            foreach (var bars in section.Values)
                notes.AddRange(bars[bar % bars.Count].Select(note => note with { Start = barStart + note.Start }));
        }

        section.Clear();
    }

    private static float Hertz(string pitch)
    {
        string[] scale = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];
        if (pitch is not [.. var name, >= '0' and <= '9' and var octave] || !scale.Contains(name))
            throw new FormatException($"\"{pitch}\" is no note.");

        // Octaves begin at C, so C#5 is 12 + 1 - 9 = 4 semitones above A4, about 554.4 hertz.
        var semitonesFromA4 = (octave - '4') * scale.Length + scale.IndexOf(name) - scale.IndexOf("A");
        return 440 * float.Exp2((float)semitonesFromA4 / scale.Length);
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static float[] Numbers(string list) => [.. list.Split(',').Select(Number)];
}
