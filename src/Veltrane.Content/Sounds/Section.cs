namespace Veltrane.Content.Sounds;

/// <summary>A stretch of a song: a chord to each bar, and a tune.</summary>
/// <param name="Chords">For each bar the MIDI note of the bass, then those of the chord.</param>
/// <param name="Tune">Eight quavers to a bar: a note such as "E5", "-" to hold it, "." to rest. Bar lines are ignored.</param>
/// <param name="Driving">Whether the whole drum kit plays.</param>
internal sealed record Section(int[][] Chords, string Tune, bool Driving)
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The tune's notes, with their starts and lengths in quavers.</summary>
    public IEnumerable<(int Note, int Start, int Length)> Notes()
    {
        var steps = Tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is [var letter, var octave])
            {
                var held = steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
                yield return (12 * (octave - '0' + 1) + Semitones.IndexOf(letter), i, 1 + held);
            }
        }
    }
}
