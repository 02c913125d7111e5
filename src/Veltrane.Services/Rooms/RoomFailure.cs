using Veltrane.Protocol.Rooms;

namespace Veltrane.Services.Rooms;

/// <summary>Why a room could not be created or joined.</summary>
public sealed record RoomFailure(Refusal Code)
{
    /// <summary>The reason in English, for the log.</summary>
    public string Message => Code switch
    {
        Refusal.NameTaken => "A game with the specified id already exist",
        Refusal.InvalidName => $"A room name has 1 to {RoomLimits.NameLength} characters, each of which shows as itself",
        Refusal.NoSuchRoom => "There is no room of that name",
        Refusal.RoomClosed => "The room is closed",
        Refusal.RoomFull => "The room is full",
        Refusal.NoMatch => "No room has a place",
        Refusal.TooManyRooms => "This address holds as many rooms as it may",
        _ => "The player is already in a room",
    };
}
