namespace Hatchguard.Desktop.Audio;

/// <summary>A piece of music or a sound effect, as notes in time.</summary>
/// <param name="Loops">What rings on past the end belongs to the beginning.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, float Seconds, bool Loops);

/// <summary>One note of a score; its start and length are seconds.</summary>
internal readonly record struct Note(Instrument Instrument, float Hertz, float Start, float Length);
