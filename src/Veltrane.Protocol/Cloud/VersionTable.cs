namespace Veltrane.Protocol.Cloud;

/// <summary>The name and columns of the table that holds the version notice.</summary>
public static class VersionTable
{
    public const string Name = "PelkVersionTipMgr";

    public const string Version = "Ver";
    public const string Tip = "Tip";
    public const string DownloadUrl = "ApkUrl";
    public const string Force = "Force";

    /// <summary>The longest text of a notice that the operator can write and a game shows.</summary>
    public const int MostTipLength = 500;

    /// <summary>The longest version, download link or force word that a game reads.</summary>
    public const int MostFieldLength = 2048;
}
