using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Layout;

/// <summary>Which dungeon plan is the home, which guild plan defends in the guild war, and its demon when one is set.</summary>
[CommandHandler(CMD_ID.GetUserDungeonLayoutSetting)]
public sealed class GetUserDungeonLayoutSettingHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        if (context.Save.AccountState.Read(context.UserId, DungeonState.Key) is not { } dungeon)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var devils = context.Save.AccountState.ReadOrNew(context.UserId, DevilState.Devils).userDevilList;
        return Reply.With(new GetUserDungeonLayoutSettingACK
        {
            activeLayout = dungeon.ActivePlan,
            guildBattleLayout = Math.Max(1, dungeon.GuildPlan),
            guildBattleDevil = dungeon.GuildDevil == 0 ? null : devils.Find(devil => devil.devilId == dungeon.GuildDevil),
        });
    }
}
