namespace Veltrane.Protocol.Rooms;

/// <summary>Why a player did not get into a room.</summary>
public enum Refusal
{
    NameTaken,
    InvalidName,
    NoSuchRoom,
    RoomClosed,
    RoomFull,
    NoMatch,
    AlreadyInRoom,

    /// <summary>The sender's address group holds as many rooms as it may.</summary>
    TooManyRooms,
}
