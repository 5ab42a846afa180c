using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Server.Accounts;
using Umbervault.Server.Battle;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Layout;

/// <summary>
/// A war opponent's defence: the guild-war plan with the demon picked for it, or the home plan while the
/// guild slot holds nothing.
/// </summary>
[CommandHandler(CMD_ID.GetGuildBattleDungeon)]
public sealed class GetGuildBattleDungeonHandler : CommandHandler<GetGuildBattleDungeonREQ>
{
    protected override Reply Handle(RequestContext context, GetGuildBattleDungeonREQ request)
    {
        if (!UserIds.IsValid(request.opponentUserId) || !context.Save.Accounts.Exists(request.opponentUserId))
            return Reply.Refuse(StatusCode.TargetNotExist);
        if (Estate.Load(context.Save, request.opponentUserId, context.Tables) is not { } defender)
            return Reply.Refuse(StatusCode.TargetNotExist);
        var info = DefenderSheet.Of(context.Save, defender, 0).Info;
        var dungeon = defender.Dungeon;
        if (dungeon.Plan(LayoutType.GUILD, dungeon.GuildPlan) is { } plan)
        {
            info.dungeonDeployList.Clear();
            foreach (var slot in plan.Slots)
                if (dungeon.State(slot.BuildingUID) is { } state)
                    info.dungeonDeployList.Add(Construction.Record(state, new Cell(slot.PositionY, slot.PositionX), slot.Skin, slot.Rotation));
            info.decorationList.Clear();
            info.decorationList.AddRange(plan.Decorations);
        }
        if (info.userDevils.Find(devil => devil.devilId == dungeon.GuildDevil) is { } guard)
        {
            info.userDevils.Clear();
            info.userDevils.Add(guard);
        }
        return Reply.With(new GetGuildBattleDungeonACK { defenderInfo = info });
    }
}
