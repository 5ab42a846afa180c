namespace Umbervault.Game.Guild.Tech;

/// <summary>The fixed facts of a guild technology: its name's text key, what unlocks it and its top level.</summary>
public sealed class GuildTechDataTable
{
    public int techId;
    public string techNameKey = "";
    public int needUnlockKey;
    public int maxLevel;
}
