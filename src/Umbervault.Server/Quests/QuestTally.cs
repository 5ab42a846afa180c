using ProtoBuf;

namespace Umbervault.Server.Quests;

/// <summary>
/// The running totals behind the dungeon quests that count events rather than possessions: battles fought, stars
/// won, resources collected and plundered, days played, and the one-off deeds. Keyed by quest kind; totals only grow.
/// </summary>
[ProtoContract]
public sealed class QuestTally
{
    [ProtoMember(1)]
    public Dictionary<int, long> Totals { get; set; } = [];

    public long Of(Protocol.Tables.Quests.MissionType kind) => Totals.GetValueOrDefault((int)kind);

    public void Add(Protocol.Tables.Quests.MissionType kind, long amount)
    {
        if (amount > 0) Totals[(int)kind] = Of(kind) + amount;
    }
}
