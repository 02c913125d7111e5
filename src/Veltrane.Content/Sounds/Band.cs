/*
 * Mixes a whole song into one interleaved buffer, layer by layer. Play walks the sections once per
 * layer, and EachSection tells each layer the beat at which its section starts. The layers fetch
 * their notes through a cache and place them with Lay, which turns beats into seconds and pan into
 * two channel gains. The order matters: ducking scales whatever the buffer holds by then, so drums
 * and tune must come after it, and the overdrive must come last to act on the full mix.
 */
namespace Veltrane.Content.Sounds;

/// <summary>Arranges a song and plays it into a stereo loop. Times are in beats; each note is made only once.</summary>
internal sealed class Band(Song song, float[] stereo)
{
    private const int BeatsPerBar = 4;
    /// <summary>
    /// Indices into a chord whose note 0 is the bass, so a chord needs at least four notes.
    /// </summary>
    private static readonly int[] Arpeggio = [1, 2, 3, 2, 3, 1, 2, 3];

    /// <summary>
    /// Delegates made from the same static method compare equal, so the instrument works as part of
    /// the key. The cached array is handed out again and must not be altered.
    /// </summary>
    private readonly Dictionary<(Func<int, double, float[]>, int, double), float[]> notes = [];
    private readonly float[] kick = Instruments.Kick();
    private readonly float[] snare = Instruments.Snare();
    private readonly float[] closedHat = Instruments.Cymbal(0.016);
    private readonly float[] openHat = Instruments.Cymbal(0.055);
    private readonly float[] crash = Instruments.Cymbal(0.45);

    public void Play()
    {
        EachSection(PlayHarmony);
        DuckOnBeats();
        EachSection(PlayDrums);
        EachSection(PlayTune);
        stereo.Overdrive(0.9f);
    }

    private void EachSection(Action<Section, int> play)
    {
        var beat = 0;
        foreach (var section in song.Sections)
        {
            play(section, beat);
            // Four chords take 16 beats, so a section starting at 0 puts the next one at beat 16.
            beat += section.Chords.Length * BeatsPerBar;
        }
    }

    private void PlayHarmony(Section section, int start)
    {
        foreach (var (bar, chord) in section.Chords.Index())
        {
            var beat = start + bar * BeatsPerBar;
            // Voices 1, 2 and 3 land at pan -0.7, 0 and 0.7; a voice 4 would get 1.4, outside the
            // range Lay can take. The extra half beat overlaps the next bar.
            for (var voice = 1; voice < chord.Length; voice++)
                Lay(Note(Instruments.Pad, chord[voice], BeatsPerBar + 0.5), beat, 0.085, pan: (voice - 2) * 0.7);

            for (var quaver = 0; quaver < 8; quaver++)
            {
                var octave = section.Driving && quaver % 2 == 1 ? 12 : 0;
                Lay(Note(Instruments.Bass, chord[0] + octave, 0.47), beat + quaver * 0.5, section.Driving ? 0.42 : 0.3);
            }

            for (var step = 0; step < 16; step++)
            {
                var pluck = Note(Instruments.Pluck, chord[Arpeggio[step % Arpeggio.Length]] + 12, 0.45);
                LayWithEcho(pluck, beat + step * 0.25, step % 3 == 0 ? 0.16 : 0.09, pan: step % 2 == 0 ? -0.4 : 0.4);
            }
        }
    }

    /// <summary>Dips the harmony under every beat, which leaves room for the kick and makes the music pump.</summary>
    private void DuckOnBeats()
    {
        var beatFrames = song.BeatSeconds * Synth.Rate;
        for (var i = 0; i < stereo.Length; i++)
        {
            // The integer division gives both samples of a frame the same gain, so the stereo
            // image stays still.
            var beats = i / 2 / beatFrames;
            var phase = beats - Math.Floor(beats);
            stereo[i] *= (float)(1 - 0.55 * Synth.Rise(phase, 0.02) * Synth.Rise(0.5 - phase, 0.45));
        }
    }

    private void PlayDrums(Section section, int start)
    {
        // Exclusive end, from which the closing roll counts back: its hits run from end - 1.75 to
        // end - 0.25.
        var end = start + section.Chords.Length * BeatsPerBar;
        Lay(crash, start, section.Driving ? 0.26 : 0.12, pan: -0.3);
        for (var beat = start; beat < end; beat++)
        {
            if (section.Driving || beat % 2 == 0)
                Lay(kick, beat, section.Driving ? 0.62 : 0.42);
            Lay(section.Driving ? openHat : closedHat, beat + 0.5, 0.17, pan: 0.3);
            if (!section.Driving)
                continue;

            Lay(closedHat, beat + 0.25, 0.08, pan: -0.3);
            Lay(closedHat, beat + 0.75, 0.11, pan: -0.3);
            // Sections start on multiples of four, so odd beats are the second and fourth of a
            // bar.
            if (beat % 2 == 1)
                Lay(snare, beat, 0.5);
        }

        // A roll leads into the next section.
        for (var hit = 1; hit < 8; hit++)
            Lay(snare, end - 2 + hit * 0.25, 0.06 + 0.035 * hit, pan: 0.4 - 0.1 * hit);
    }

    private void PlayTune(Section section, int start)
    {
        foreach (var (note, quaver, length) in section.Notes())
            LayWithEcho(Note(Instruments.Lead, note, length * 0.5 + 0.08), start + quaver * 0.5, section.Driving ? 0.2 : 0.14);
    }

    private float[] Note(Func<int, double, float[]> instrument, int note, double beats)
    {
        if (!notes.TryGetValue((instrument, note, beats), out var samples))
            notes[(instrument, note, beats)] = samples = instrument(note, beats * song.BeatSeconds);
        return samples;
    }

    private void LayWithEcho(float[] piece, double beat, double gain, double pan = 0)
    {
        Lay(piece, beat, gain, pan);
        Lay(piece, beat + 0.75, gain * 0.22, pan: -0.8);
        Lay(piece, beat + 1.5, gain * 0.1, pan: 0.8);
    }

    private void Lay(float[] piece, double beat, double gain, double pan = 0)
    {
        // Squared, the two gains add up to the same power at any pan: -0.4 gives 1.18 left and
        // 0.77 right. Pan must stay within -1 to 1, or a root becomes NaN.
        stereo.Add(piece, beat * song.BeatSeconds, gain * Math.Sqrt(1 - pan), channel: 0, channels: 2);
        stereo.Add(piece, beat * song.BeatSeconds, gain * Math.Sqrt(1 + pan), channel: 1, channels: 2);
    }
}
