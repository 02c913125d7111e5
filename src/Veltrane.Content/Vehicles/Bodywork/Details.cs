namespace Veltrane.Content.Vehicles;

/// <summary>Choices that depend on the level of detail.</summary>
internal static class Details
{
    public static T Pick<T>(this Detail detail, T far, T near, T showroom) =>
        detail == Detail.Far ? far : detail == Detail.Near ? near : showroom;
}
