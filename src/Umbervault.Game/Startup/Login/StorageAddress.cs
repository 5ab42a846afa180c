namespace Umbervault.Game.Startup.Login;

/// <summary>
/// The cloud storage this run of the game reads from: the local server's storage, or the address given on the
/// command line. The host sets it once at start-up; it outlives engine resets.
/// </summary>
public static class StorageAddress
{
    /// <summary>The storage root; none until the host has set it.</summary>
    public static Uri? Url { get; set; }
}
