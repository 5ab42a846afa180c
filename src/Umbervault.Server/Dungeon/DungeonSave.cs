using ProtoBuf;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// A player's dungeon: the building states (walls share one per level), the layout plans that place them, and
/// which dungeon plan is the home.
/// </summary>
[ProtoContract]
public sealed class DungeonSave
{
    [ProtoMember(1)]
    public List<Architecture> Buildings { get; } = [];

    [ProtoMember(2)]
    public List<LayoutPlan> Plans { get; } = [];

    [ProtoMember(3, IsRequired = true)]
    public int ActivePlan { get; set; }

    /// <summary>The uid the next new building gets.</summary>
    [ProtoMember(4, IsRequired = true)]
    public int NextUid { get; set; } = BuildingUids.FirstUnique;

    /// <summary>The guild-war defence plan; 1 until the player picks another.</summary>
    [ProtoMember(5, IsRequired = true)]
    public int GuildPlan { get; set; } = 1;

    /// <summary>The demon that defends the guild-war plan; 0 when none is set.</summary>
    [ProtoMember(6)]
    public long GuildDevil { get; set; }

    /// <summary>The active dungeon plan: the home the player lives in and others visit.</summary>
    public LayoutPlan Home => Plan(LayoutType.DUNGEON, ActivePlan)
                              ?? throw new InvalidDataException($"The dungeon has no home plan {ActivePlan}.");

    public LayoutPlan? Plan(LayoutType type, int number) => Plans.Find(plan => plan.Type == type && plan.Plan == number);

    /// <summary>The building state of the uid, the first of equals; none when there is no such building.</summary>
    public Architecture? State(int uid) => Buildings.Find(state => state.BuildingUID == uid);
}
