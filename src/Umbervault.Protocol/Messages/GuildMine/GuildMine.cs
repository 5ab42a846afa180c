/*
 * Sends the mine in compact form: the seed and level stand for the grid, and mineDig adds the
 * cells already dug. Both sides must therefore derive the same grid from the same seed, or the dug
 * cells won't line up.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildMine;

/// <summary>The guild mine: the seed of its grid, its level and the cells already dug.</summary>
[ProtoContract(Name = "GuildMine")]
public class GuildMine : ProtoRecord
{
    private long _randSeed;
    private int _mineLv;
    private int _diggingCharge;
    private readonly List<int> _mineDig = new();
    private long _createDate;

    [ProtoMember(1, Name = "randSeed", IsRequired = true)]
    public long randSeed
    {
        get => _randSeed;
        set => _randSeed = value;
    }

    [ProtoMember(2, Name = "mineLv", IsRequired = true)]
    public int mineLv
    {
        get => _mineLv;
        set => _mineLv = value;
    }

    [ProtoMember(3, Name = "diggingCharge", IsRequired = true)]
    public int diggingCharge
    {
        get => _diggingCharge;
        set => _diggingCharge = value;
    }

    /// <summary>
    /// Filled in place, as it has no setter; an untouched mine writes no entries and reads as an
    /// empty list.
    /// </summary>
    [ProtoMember(4, Name = "mineDig")]
    public List<int> mineDig => _mineDig;

    [ProtoMember(5, Name = "createDate", IsRequired = true)]
    public long createDate
    {
        get => _createDate;
        set => _createDate = value;
    }
}
