using ProtoBuf;

namespace Umbervault.Server.Invasion;

/// <summary>How many random challengers can have appeared in a player's dungeon and not yet been killed.</summary>
[ProtoContract]
public sealed class RandomChallengerTally
{
    [ProtoMember(1, IsRequired = true)]
    public int MayBeInDungeon { get; set; }
}
