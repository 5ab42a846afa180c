/*
 * Keeps four whole numbers under tags 1 to 4 so that messages of this shape can still be read and
 * written. TableCatalog has no entry for it, so code that walks the catalog does not meet this
 * type. The Name strings repeat the property spellings, but the binary form depends on the tags
 * alone.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.League;

/// <summary>Rank bounds of opponent matching. No table of these rows is shipped; the record keeps its wire form.</summary>
[ProtoContract(Name = "Trophysetting")]
public sealed class Trophysetting : ProtoRecord
{
    private int _attackRankMaximun;
    private int _attackRankMinimun;
    private int _rankGap;
    private int _rankCount;

    [ProtoMember(1, Name = "attackRankMaximun", IsRequired = true)]
    public int attackRankMaximun { get => _attackRankMaximun; set => _attackRankMaximun = value; }

    [ProtoMember(2, Name = "attackRankMinimun", IsRequired = true)]
    public int attackRankMinimun { get => _attackRankMinimun; set => _attackRankMinimun = value; }

    [ProtoMember(3, Name = "rankGap", IsRequired = true)]
    public int rankGap { get => _rankGap; set => _rankGap = value; }

    [ProtoMember(4, Name = "rankCount", IsRequired = true)]
    public int rankCount { get => _rankCount; set => _rankCount = value; }
}
