namespace Veltrane.Playtest;

/// <summary>
/// The mistakes of a driver who knows what to do: now and then a change of lane heads the wrong way, or the foot finds the
/// brake late. A wrong lane is held until the driver notices it.
/// </summary>
public sealed class Slips(PlayerSkill skill, Random chance)
{
    /// <summary>What noticing a wrong lane takes beyond the reaction time.</summary>
    private const float NoticeSeconds = 0.4f;

    private const float LaneWidth = 4, RoadEdge = 6.5f;
    private static readonly float[] Lanes = [-6, -2, 2, 6];

    private Decision last = new(2, false);
    private (float Lane, double Until)? wrong;
    private double brakeFrom;

    /// <summary>How often a slip was made, since the race began.</summary>
    public int Count { get; private set; }

    /// <summary>The decision that the hands and feet carry out, for the one that was meant.</summary>
    public Decision Carry(Decision meant, float x, double now)
    {
        if (meant.Lane != last.Lane && wrong is null && chance.NextSingle() < skill.WrongLaneChance)
        {
            wrong = (WrongLane(meant.Lane, x), now + skill.ReactionSeconds + NoticeSeconds);
            Count++;
        }
        if (meant.Brakes && !last.Brakes && chance.NextSingle() < skill.LateBrakeChance)
        {
            brakeFrom = now + skill.LateBrakeSeconds;
            Count++;
        }
        last = meant;
        if (wrong is { } slip && now >= slip.Until)
            wrong = null;
        return new Decision(wrong?.Lane ?? meant.Lane, meant.Brakes && now >= brakeFrom);
    }

    public void Forget()
    {
        (last, wrong, brakeFrom, Count) = (new Decision(2, false), null, 0, 0);
    }

    // The lane the other way from where the driver meant to go, or one too far when there is none that way.
    private static float WrongLane(float meant, float x)
    {
        float side = MathF.Sign(meant - x), away = x - side * LaneWidth;
        return Nearest(MathF.Abs(away) <= RoadEdge ? away : meant + side * LaneWidth);
    }

    private static float Nearest(float x) => Lanes.MinBy(lane => MathF.Abs(lane - x));
}
