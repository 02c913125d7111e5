namespace Veltrane.Content.Vehicles;

/// <summary>How finely a vehicle is built.</summary>
internal enum Detail
{
    /// <summary>A few dozen pixels on the road.</summary>
    Far,

    /// <summary>On the road, close by.</summary>
    Near,

    /// <summary>Filling the screen in the garage.</summary>
    Showroom,
}
