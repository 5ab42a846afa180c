using ProtoBuf;

namespace Umbervault.Server.Guild.Mine;

/// <summary>
/// The mine as a player last received it (60001): the seed and the cells dug then. The client rebuilds its grid
/// only from such an answer, so each dig is checked against this grid.
/// </summary>
[ProtoContract]
public sealed class MineView
{
    [ProtoMember(1, IsRequired = true)]
    public long Seed { get; set; }

    [ProtoMember(2)]
    public List<int> Dug { get; set; } = [];
}
