namespace Umbervault.Game.Core.Utilities;

/// <summary>Calls into the other phone platform's services; this build has none of them, so each answers by doing nothing.</summary>
public static class IOSService
{
    /// <summary>Would open the platform's own page for the game; there is no such page here.</summary>
    public static void ShowIphonePage() { }
}
