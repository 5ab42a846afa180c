using ProtoBuf;

namespace Umbervault.Server.Guild;

/// <summary>A guild a player founded: what its founder chose; its members are the accounts that name it.</summary>
[ProtoContract]
public sealed class FoundedGuild
{
    [ProtoMember(1, IsRequired = true)] public string Id { get; set; } = "";
    [ProtoMember(2, IsRequired = true)] public string Name { get; set; } = "";
    [ProtoMember(3, IsRequired = true)] public int Flag { get; set; } = 1;
    [ProtoMember(4, IsRequired = true)] public int Region { get; set; } = 1;
    [ProtoMember(5, IsRequired = true)] public int TrophyLimit { get; set; }
    [ProtoMember(6, IsRequired = true)] public string Description { get; set; } = "";
}
