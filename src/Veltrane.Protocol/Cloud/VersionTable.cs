namespace Veltrane.Protocol.Cloud;

/// <summary>The name and columns of the table that holds the version notice.</summary>
public static class VersionTable
{
    public const string Name = "PelkVersionTipMgr";

    public const string Version = "Ver";
    public const string Tip = "Tip";
    public const string DownloadUrl = "ApkUrl";
    public const string Force = "Force";
}
