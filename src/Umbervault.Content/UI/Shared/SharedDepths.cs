namespace Umbervault.Content.UI.Shared;

/// <summary>
/// Where the shared overlays draw among the panels of the shared root: message boxes above every window and loading
/// curtain, so a fatal box is never hidden, and tips above the boxes, as they show beside them.
/// </summary>
public static class SharedDepths
{
    public const int MessageBoxes = 2000;
    public const int Tips = 3000;
}
