using ProtoBuf;

namespace Umbervault.Server.Battle;

/// <summary>
/// The attack a player has found or begun: the opponent and the figures the search promised, kept so that the end
/// report is booked against what was offered rather than what the client claims. A new search replaces it.
/// </summary>
[ProtoContract]
public sealed class BattleUnderWay
{
    [ProtoMember(1)] public string OpponentUserId { get; set; } = "";

    /// <summary>The room the battle's report and replay are kept under.</summary>
    [ProtoMember(2)] public string RoomId { get; set; } = "";

    /// <summary>The avenged battle's room, for a revenge.</summary>
    [ProtoMember(3)] public string RevengeRoomId { get; set; } = "";

    [ProtoMember(4)] public int MaxGold { get; set; }
    [ProtoMember(5)] public int MaxStones { get; set; }
    [ProtoMember(6)] public int MaxSouls { get; set; }
    [ProtoMember(7)] public int MaxTrophies { get; set; }
    [ProtoMember(8)] public int DefenderWinMaxTrophies { get; set; }
    [ProtoMember(9)] public int DefenderThroneLevel { get; set; }

    /// <summary>The start request came: the fight is on and its end may be booked once.</summary>
    [ProtoMember(10)] public bool Started { get; set; }

    [ProtoMember(11)] public long StartedAt { get; set; }

    /// <summary>When the defender was met: the scouting that may still be looking at its dungeon began then.</summary>
    [ProtoMember(12)] public long MetAt { get; set; }
}
