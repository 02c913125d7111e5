namespace Veltrane.Game.Race;

/// <summary>The layers by which collisions tell things apart.</summary>
public enum GameLayer
{
    /// <summary>What stands in the way of the prototype's cars.</summary>
    Obstacle = 14,
    Road = 15,

    /// <summary>Traffic cars.</summary>
    AI_Monster = 16,

    /// <summary>The player's car.</summary>
    Hero = 17,
    OverTake = 18,
}
