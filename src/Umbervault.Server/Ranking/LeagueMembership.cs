using ProtoBuf;

namespace Umbervault.Server.Ranking;

/// <summary>The league group a ranked player was placed in: for which rank, since when, and the others in it.</summary>
[ProtoContract]
public sealed class LeagueMembership
{
    [ProtoMember(1, IsRequired = true)]
    public int Rank { get; set; }

    [ProtoMember(2, IsRequired = true)]
    public long FormedAt { get; set; }

    [ProtoMember(3)]
    public List<string> Members { get; } = [];
}
