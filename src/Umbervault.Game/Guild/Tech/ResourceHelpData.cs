namespace Umbervault.Game.Guild.Tech;

/// <summary>Today's resource donations, the helps received of the most allowed, and when helping is possible again.</summary>
public sealed class ResourceHelpData
{
    public int todayHelpGold, todayHelpStone, todayHelpSoul;
    public int currentHelp, maxHelp;

    /// <summary>Server second when help is possible again.</summary>
    public long coolDownTime;
}
