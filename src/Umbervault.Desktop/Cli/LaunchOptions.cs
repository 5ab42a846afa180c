namespace Umbervault.Desktop.Cli;

/// <summary>What the player asked for when opening the window.</summary>
/// <param name="DataFolder">Where settings, saves and the log live.</param>
/// <param name="StorageUrl">Application information to read instead of starting the local server; null starts it.</param>
/// <param name="SceneName">A development scene to open instead of the game; null opens the game.</param>
/// <param name="CheckFrames">When above zero, draw that many frames, check that something showed, and exit.</param>
/// <param name="CheckPicture">Where the checked frame is written as PNG, if anywhere.</param>
/// <param name="AutoPlay">Start the development bot once the player is home after login.</param>
public sealed record LaunchOptions(
    string DataFolder,
    Uri? StorageUrl,
    string? SceneName,
    int CheckFrames,
    string? CheckPicture,
    bool AutoPlay = false);
