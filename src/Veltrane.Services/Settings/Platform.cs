namespace Veltrane.Services.Settings;

/// <summary>The kind of device that a build behaves as. It is a setting, whatever the operating system is.</summary>
public enum Platform
{
    Desktop,
    Android,
    Apple,
}
