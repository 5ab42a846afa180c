using ProtoBuf;

namespace Umbervault.Server.ComputerPlayers;

/// <summary>What marks an account as a computer player, and when it last took its turn on the server clock.</summary>
[ProtoContract]
public sealed class ComputerPlayerMemo
{
    /// <summary>The seed its choices are drawn from, turn by turn.</summary>
    [ProtoMember(1, IsRequired = true)]
    public int Seed { get; set; }

    /// <summary>The server time of its last turn, in seconds.</summary>
    [ProtoMember(2, IsRequired = true)]
    public long LastTurn { get; set; }

    /// <summary>Whether its dungeon is the one sealed in plain rock, for an operator to find.</summary>
    [ProtoMember(3)]
    public bool Sealed { get; set; }

    /// <summary>Whether its dungeon is the one laid out by hand to show traps and blocks at work, for an operator to find.</summary>
    [ProtoMember(4)]
    public bool Showcase { get; set; }
}
