namespace Umbervault.Server.World;

/// <summary>Keys of the server's own settings in the save file.</summary>
public static class ServerStateKeys
{
    public const string SkippedSeconds = "clock.skipped-seconds";
    public const string Maintenance = "maintenance";

    /// <summary>The newest patch version the operator published; none leaves the content build's.</summary>
    public const string PatchVersion = "patch.version";

    /// <summary>The client version the operator requires; none leaves the published or built-in one.</summary>
    public const string RequiredVersion = "client.required-version";

    /// <summary>Set once the computer players of this save are made, to the seed they came from.</summary>
    public const string ComputerPlayersMade = "computer-players.made";
}
