namespace Veltrane.Game.Core;

/// <summary>The mode of the current race and, in the career, the state of the stage being driven. In memory only.</summary>
public sealed partial class ShengYaMgrData : DataInst<ShengYaMgrData>
{
    /// <summary>The id of the stage played last.</summary>
    public int lastShengYaGuanQiaId;

    /// <summary>The id of the stage being played, or about to be.</summary>
    public int curShengYaGuanQiaId;

    /// <summary>The stage was won.</summary>
    public bool isSuck;

    /// <summary>The stage can still be won.</summary>
    public bool isUpdate = true;

    public RaceMode type;

    /// <summary>The seconds on the clock at the start.</summary>
    public float StartRaceTime = 50;

    /// <summary>The seconds left.</summary>
    public float RelayRaceLiveTime = 50;

    /// <summary>The time limit, with all that has been added to it.</summary>
    public float MaxRaceTime = 50;

    /// <summary>The number of sections, each of which ends in a checkpoint or the finish.</summary>
    public int RaceParaCount = 5;

    /// <summary>The stage's length in kilometres.</summary>
    public float MaxRaceLength = 5;

    /// <summary>The stage's record.</summary>
    public table_shengya? tb;

    /// <summary>The checkpoints passed.</summary>
    public int curAddTimeCount;

    /// <summary>The length of one section in kilometres.</summary>
    public float RaceDanWeiLength => MaxRaceLength / RaceParaCount;
}
