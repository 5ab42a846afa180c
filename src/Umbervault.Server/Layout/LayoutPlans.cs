using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Layout;

/// <summary>
/// The stored layout plans as others may read them: the defence a guild-war attacker meets is the guild-war plan
/// with the demon picked for it, or the home plan while that guild slot holds nothing.
/// </summary>
public static class LayoutPlans
{
    /// <summary>What a guild-war attacker meets in one account's dungeon; none without a dungeon.</summary>
    public sealed record GuildWarDefence(List<BuildingStruct> Buildings, List<Decoration> Decorations, UserDevil? Devil);

    public static GuildWarDefence? GuildWarPlanOf(SaveTransaction save, string account, ServerTables tables)
    {
        if (save.AccountState.Read(account, DungeonState.Key) is not { } dungeon) return null;
        var plan = dungeon.Plan(LayoutType.GUILD, dungeon.GuildPlan) ?? dungeon.Plan(LayoutType.DUNGEON, dungeon.ActivePlan);
        if (plan is null) return null;
        var buildings = new List<BuildingStruct>();
        foreach (var slot in plan.Slots)
            if (dungeon.State(slot.BuildingUID) is { } state)
                buildings.Add(Construction.Record(state, new Cell(slot.PositionY, slot.PositionX), slot.Skin, slot.Rotation));
        var devils = save.AccountState.ReadOrNew(account, DevilState.Devils).userDevilList;
        var devil = dungeon.GuildDevil == 0 ? null : devils.Find(d => d.devilId == dungeon.GuildDevil);
        return new GuildWarDefence(buildings, [.. plan.Decorations], devil);
    }
}
