/*
 * Describes looping music as data: a tempo and a row of sections, each pairing bars of chords with
 * a tune written as text. Section.Notes turns that text into timed notes, while the length of a
 * song is counted from its chords alone, so a tune needs eight steps for each chord listed.
 * SoundLibrary takes Seconds as the clip length and hands the song to a Band to be played. Static
 * initialisers run from top to bottom, so the chord arrays must stay above Theme and Riff, which
 * would otherwise pick up nulls.
 */
namespace Veltrane.Content.Sounds;

/// <summary>A piece of music that loops, and the game's two pieces.</summary>
internal sealed record Song(double BeatsPerMinute, Section[] Sections)
{
    /// <summary>
    /// The first number is the bass, and the rest stay between 55 and 65 so that the harmony moves
    /// little from chord to chord. Bars share these arrays, so a change to one alters every bar
    /// that names it.
    /// </summary>
    private static readonly int[] AMinor = [33, 57, 60, 64];
    private static readonly int[] FMajor = [29, 57, 60, 65];
    private static readonly int[] CMajor = [36, 55, 60, 64];
    private static readonly int[] GMajor = [31, 55, 59, 62];
    private static readonly int[] DMinor = [38, 57, 62, 65];
    private static readonly int[] EMinor = [28, 55, 59, 64];

    /// <summary>The garage's theme: an opening, a verse, a chorus, a quiet bridge and a turn back to the start.</summary>
    public static Song Theme { get; } = new(120,
    [
        new([AMinor, FMajor, CMajor, GMajor], "", Driving: false),
        new(
            [AMinor, FMajor, CMajor, GMajor, AMinor, FMajor, DMinor, EMinor],
            "E5 - - A4 - B4 C5 - | A4 - - - . . C5 D5 | E5 - - G5 - E5 C5 - | D5 - - - - . . . |"
            + "E5 - - A4 - B4 C5 - | F5 - - E5 - C5 A4 - | D5 - - F5 - E5 D5 - | B4 - - - . E5 G5 - |",
            Driving: true),
        new(
            [FMajor, GMajor, AMinor, CMajor, FMajor, GMajor, AMinor, AMinor],
            "A5 - - G5 - F5 C5 - | D5 - G5 - - . D5 E5 | C5 - - E5 - A5 - B5 | G5 - - - - . E5 G5 |"
            + "A5 - - G5 - A5 C6 - | B5 - - G5 - D5 G5 - | A5 - - - - - E5 G5 | A5 - - - - . . . |",
            Driving: true),
        new(
            [DMinor, AMinor, FMajor, GMajor],
            "F5 - - - E5 - D5 - | C5 - - - - - . . | A4 - - - C5 - F5 - | D5 - - - - . E5 G5 |",
            Driving: false),
        new(
            [FMajor, GMajor, AMinor, CMajor, DMinor, FMajor, GMajor, EMinor],
            "A5 - - G5 - F5 C5 - | D5 - G5 - - . D5 E5 | C5 - - E5 - A5 - B5 | C6 - - B5 - G5 E5 - |"
            + "F5 - - A5 - F5 D5 - | C5 - - F5 - E5 C5 - | D5 - - - B4 - D5 - | E5 - - - - - . . |",
            Driving: true),
    ]);

    /// <summary>A short, cheeky riff for the sound test.</summary>
    public static Song Riff { get; } = new(150,
    [
        new(
            [AMinor, AMinor, FMajor, GMajor],
            "A4 A4 . C5 . A4 E5 - | A5 . E5 . C5 D5 E5 . | F5 F5 . C5 . A4 F5 - | G5 . D5 . B4 C5 D5 . |",
            Driving: true),
    ]);

    public double BeatSeconds => 60 / BeatsPerMinute;

    /// <summary>
    /// Four beats fill a bar, two quavers to the beat. Theme has 4 + 8 + 8 + 4 + 8 = 32 bars at 0.5
    /// s a beat, which gives 64 s.
    /// </summary>
    public float Seconds => (float)(Sections.Sum(section => section.Chords.Length) * 4 * BeatSeconds);
}
