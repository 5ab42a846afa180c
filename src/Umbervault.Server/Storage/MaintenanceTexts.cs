namespace Umbervault.Server.Storage;

/// <summary>Text keys the maintenance file names; both texts take "{CountDownTime}" and "{RequiredTime}".</summary>
public static class MaintenanceTexts
{
    /// <summary>The countdown to an announced maintenance, the same text the game shows in play.</summary>
    public const string Notice = "470071";

    /// <summary>The countdown to the end of a running maintenance.</summary>
    public const string Running = "900100";
}
