namespace Umbervault.Server.World;

/// <summary>Keys of the server's own settings in the save file.</summary>
public static class ServerStateKeys
{
    public const string SkippedSeconds = "clock.skipped-seconds";
    public const string Maintenance = "maintenance";
}
