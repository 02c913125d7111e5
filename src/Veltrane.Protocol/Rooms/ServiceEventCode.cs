namespace Veltrane.Protocol.Rooms;

/// <summary>Codes of the room events that the service raises by itself. Players can raise only lower ones.</summary>
public static class ServiceEventCode
{
    public const byte First = 200;
    public const byte PlayerLeft = 226;
    public const byte PropertiesChanged = 253;
    public const byte PlayerEntered = 255;
}
