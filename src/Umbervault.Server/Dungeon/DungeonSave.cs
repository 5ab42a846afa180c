using ProtoBuf;
using Umbervault.Protocol.Messages.Dungeon;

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
}
