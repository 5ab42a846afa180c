namespace Umbervault.Server.Accounts;

/// <summary>
/// What a new player owns. The resources are at least what the tutorial shows, because the first data refresh
/// overwrites the tutorial's counters; the starting dungeon's storage must hold them all.
/// </summary>
public static class StartingAssets
{
    public const int Gold = 20000;
    public const int Stones = 12000;
    public const int Souls = 6000;
    public const int Jewels = 500;
    public const int Workers = 2;
    public const int ActionPoints = 10;
    public const int FreeChats = 10;

    /// <summary>The progress code of a tutorial not yet begun.</summary>
    public const string TutorialNotStarted = "0";
}
