/*
 * Identifies a cell by level and position, and adds the seed of the mine the sender has in view.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildMine;

/// <summary>Digs one cell of the guild mine.</summary>
[ProtoContract(Name = "MineDigREQ")]
public class MineDigREQ : ProtoRecord
{
    private int _mineralLv;
    private int _mineralPos;
    private long _mineSeed;

    [ProtoMember(1, Name = "mineralLv", IsRequired = true)]
    public int mineralLv
    {
        get => _mineralLv;
        set => _mineralLv = value;
    }

    [ProtoMember(2, Name = "mineralPos", IsRequired = true)]
    public int mineralPos
    {
        get => _mineralPos;
        set => _mineralPos = value;
    }

    /// <summary>
    /// A long like GuildMine.randSeed, so a seed passes through without being cut; narrowing either
    /// one would break that.
    /// </summary>
    [ProtoMember(3, Name = "mineSeed", IsRequired = true)]
    public long mineSeed
    {
        get => _mineSeed;
        set => _mineSeed = value;
    }
}
