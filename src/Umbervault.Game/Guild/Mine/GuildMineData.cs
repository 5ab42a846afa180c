using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules.GuildMine;

namespace Umbervault.Game.Guild.Mine;

/// <summary>One brick of the guild mine: the vein level it hides, its cell, where it stands and whether it was dug.</summary>
public sealed class GuildMineData
{
    public int mineralID;
    public int id;
    public Vector3 pos;
    public bool isDug;

    public int getSpentNum() => MineGrid.SpentNum(mineralID);

    public Resource.ResourceType getResourceType() => mineralID switch
    {
        2 => Resource.ResourceType.HonorPoint,
        3 => Resource.ResourceType.Jewel,
        _ => Resource.ResourceType.None,
    };
}
