/*
 * Turns the car's speed into revs, a share of maxSpeed, and sets the volume and pitch of the
 * layers from that and curEngineState. OnFrame calls Mix, which writes the high accelerating layer
 * directly and moves the others through Ease. In the None state nothing is written, so the layers
 * hold their last levels until SetEngine picks another state.
 */
namespace Veltrane.Game.Race;

// What each state does to the layers. A target is a value with the rate at which it is approached.
public sealed partial class CarEngineSound
{
    private const float GearChangeSeconds = 1;

    /// <summary>
    /// Covers a share of the remaining gap, the rate times the frame's seconds: from 1 towards 0 at
    /// rate 20, a frame of 0.01 s leaves 0.8. A null target leaves that property as it is.
    /// </summary>
    private static void Ease(SoundSource? layer, (float To, float Rate)? volume, (float To, float Rate)? pitch = null)
    {
        if (volume is var (loudness, swell))
            layer?.Volume = Maths.Lerp(layer.Volume, loudness, swell * Clock.Delta);
        if (pitch is var (note, glide))
            layer?.Pitch = Maths.Lerp(layer.Pitch, note, glide * Clock.Delta);
    }

    private void Mix(float engineSpeed)
    {
        if (curEngineState == EngineState.None || m_HighAccel is not { } high)
            return;
        float revs = engineSpeed / maxSpeed;
        high.Pitch = 0.7f * revs;
        if (curEngineState != EngineState.huandang)
            high.Volume = volum * revs * (curEngineState == EngineState.piaoyi ? 0.5f : 1);
        switch (curEngineState)
        {
            case EngineState.jiasu:
                // The two accelerating layers share volum: at volum 1 and revs 0.6, the high one
                // gets 0.6 and this one 0.4.
                m_LowAccel?.Volume = volum - high.Volume;
                Ease(m_LowAccel, null, (2, 0.5f));
                Ease(m_LowDecel, (0, 0.1f), (1, 0.1f));
                Ease(m_HighDecel, (0, 1), (0, 0.1f));
                // Only accelerating fades the drift and grinding layers out; the other states
                // leave them at their level or raise them.
                Ease(m_piaoyi, (0, 20));
                Ease(m_grind, (0, 20));
                break;
            case EngineState.huandang:
                Ease(m_LowAccel, (0, 1), (1, 1));
                Ease(m_LowDecel, (volum, 1), (1, 1));
                Ease(m_HighDecel, (volum, 1), (1, 1));
                // SetEngine set times to 0 when the gear change began.
                if (times >= GearChangeSeconds)
                    SetEngine(EngineState.None);
                break;
            case EngineState.jiansu or EngineState.grind:
                // The faster the car, the quicker this follows: at speed 60 the rate is 0.6.
                Ease(m_LowAccel, (volum - high.Volume, 0.01f * engineSpeed), (1, 1));
                Ease(m_LowDecel, (1, 0.3f), (1, 0.3f));
                Ease(m_HighDecel, (1, 1), (1, 0.1f));
                if (curEngineState == EngineState.grind)
                    Ease(m_grind, (sound / 2, 5));
                break;
            case EngineState.piaoyi:
                Ease(m_LowAccel, (volum / 2, 0.5f), (1.5f, 0.5f));
                Ease(m_LowDecel, (volum / 2, 0.1f), (1.5f, 0.1f));
                Ease(m_HighDecel, (volum / 2, 0.5f), (1.5f, 0.05f));
                Ease(m_piaoyi, (sound, 5));
                break;
        }
    }
}
