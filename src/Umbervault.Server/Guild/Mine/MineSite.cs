using ProtoBuf;

namespace Umbervault.Server.Guild.Mine;

/// <summary>A guild's mine: the seed its grid grows from, when it opened, and the cells its members dug.</summary>
[ProtoContract]
public sealed class MineSite
{
    [ProtoMember(1, IsRequired = true)]
    public long Seed { get; set; }

    /// <summary>Server second the mine opened.</summary>
    [ProtoMember(2, IsRequired = true)]
    public long CreatedAt { get; set; }

    [ProtoMember(3)]
    public List<int> Dug { get; set; } = [];
}
