/*
 * Builds the countdown as one timeline clip that drives both looks and calls. `Pose` works out the
 * word, colours, scales and opacity from the clip's time alone, so a replay starts clean. At the
 * start of each beat the clip also calls the matching method of `GoMgr`, and `EndGo` when it ends.
 * The clip plays when the hidden `go` entity is shown.
 */
using static Veltrane.Content.Panels.Kit;
using static Veltrane.Content.Panels.RaceKit;

namespace Veltrane.Content.Panels;

/// <summary>The countdown: each number slams into a dial and sends out a shock ring, and "GO!" flies at the player.</summary>
internal sealed class CountdownLayout : Layout<W_321>
{
    private const string Clip = "count";
    private const float Beat = 0.8f;
    private const float GoSeconds = 0.45f;
    private const float DialSize = 208;

    /// <summary>
    /// `Pose` picks an entry by beat number and treats the last as the "GO!". The clip's length and
    /// its calls are written for three numbers before it, so they must change along with this list.
    /// </summary>
    private static readonly (string Word, Rgba Color)[] Beats =
        [("3", Theme.Red), ("2", Rgba.Hex(0xFF8A3D)), ("1", Theme.Amber), ("GO!", Theme.Green)];

    protected override Entity Build(W_321 p)
    {
        var (calls, opacity) = (new GoMgr(), new Opacity());
        var go = Shape(Plates.Halo(), Rgba.White).Sized(2 * DialSize, 2 * DialSize).Pinned(Spot.Center, y: 88)
            .Hidden().As(out p.go).Holding(
                Shape(Plates.Ring(0.02f), Rgba.White).Sized(DialSize, DialSize).As(out Image shock),
                Dial(DialSize, Rgba.White, out var band, thickness: 0.06f)
                    .Holding(Figure(128).Wide(DialSize - 48).As(out Text word)));
        var glow = p.go;
        // Three beats of 0.8 s and the "GO!" of 0.45 s make 2.85 s.
        float end = 3 * Beat + GoSeconds;
        var clip = new TimelineClip(Clip, end, Pose,
            (0, calls.PlayDaoshu3), (Beat, calls.PlayDaoshu2), (2 * Beat, calls.PlayDaoshu1), (3 * Beat, calls.PlayGo),
            (end, calls.EndGo));
        return Block(Rgba.Clear).Holding(go.With(calls, opacity, new Timeline(clip) { PlaysWhenShown = Clip }));

        void Pose(float time)
        {
            // At 2.0 s this gives beat 2, the "1", with 0.4 s gone and the band half empty. The
            // `Min` keeps a time past the last beat on "GO!".
            int beat = Math.Min((int)(time / Beat), Beats.Length - 1);
            var (since, color, isGo) = (time - beat * Beat, Beats[beat].Color, beat == Beats.Length - 1);
            float landed = Ease.Overshoot(Maths.InverseLerp(0, 0.22f, since));
            float spread = Ease.Out(Maths.InverseLerp(0, 0.5f, since));
            // Only "GO!" leaves: in the second half of its time it grows by a further 1 and fades
            // out.
            float gone = isGo ? Maths.InverseLerp(0.5f * GoSeconds, GoSeconds, since) : 0;
            (word.Value, word.Size, word.Color) = (Beats[beat].Word, isGo ? 84 : 128, isGo ? color : Rgba.White);
            word.Entity.LocalScale = new Vector3(float.Lerp(1.7f, 1, landed));
            (band.Color, band.FillAmount) = (color, isGo ? 1 : 1 - since / Beat);
            (shock.Color, shock.Entity.LocalScale) = (color.Faded(1 - spread), new Vector3(1 + 0.9f * spread));
            glow.Color = color.Faded(0.9f - 0.5f * spread);
            go.LocalScale = new Vector3(float.Lerp(1.15f, 1, landed) + gone);
            opacity.Alpha = 1 - gone;
        }
    }
}
