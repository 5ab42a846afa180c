namespace Umbervault.Game.Core.Utilities;

/// <summary>Developer switches, all off in a normal run.</summary>
public static class DebugService
{
    /// <summary>Removing a wall takes a local test path instead of the server request.</summary>
    public static bool WallDebug;

    /// <summary>Set by the battle test entry.</summary>
    public static bool BattlTest;

    public static string BattleTarget = "";

    /// <summary>The transport logs every request sent and every answer handled.</summary>
    public static bool ShowLog;
}
