using ProtoBuf;

namespace Umbervault.Server.Battle;

/// <summary>How many of a player's next opponent searches are to find nobody, as when every keeper is shielded or busy.</summary>
[ProtoContract]
public sealed class EmptySearches
{
    [ProtoMember(1)] public int Left { get; set; }
}
