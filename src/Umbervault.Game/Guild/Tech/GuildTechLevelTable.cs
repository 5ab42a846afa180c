namespace Umbervault.Game.Guild.Tech;

/// <summary>One level of a guild technology: the honor it takes and the bonus it gives.</summary>
public sealed class GuildTechLevelTable
{
    public int techId;
    public int level;
    public int maxHonorValue;
    public int bufferValue;
}
