/*
 * Records a demon's id in the caller's dungeon record after checking it against the caller's own
 * demons. Only the id is kept, so a reader has to look the demon up again, as
 * GetUserDungeonLayoutSettingHandler does.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Layout;

/// <summary>Sets the demon that defends the guild-war plan; it must be one of the player's own.</summary>
[CommandHandler(CMD_ID.SetGuildBattleDevil)]
public sealed class SetGuildBattleDevilHandler : CommandHandler<SetGuildBattleDevilREQ>
{
    protected override Reply Handle(RequestContext context, SetGuildBattleDevilREQ request)
    {
        if (context.Save.AccountState.Read(context.UserId, DungeonState.Key) is not { } dungeon)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var devils = context.Save.AccountState.ReadOrNew(context.UserId, DevilState.Devils).userDevilList;
        if (!devils.Exists(devil => devil.devilId == request.devilId))
            return Reply.Refuse(StatusCode.UserDevilNotExist);
        dungeon.GuildDevil = request.devilId;
        // Written only after both checks, so a refused request leaves the stored dungeon as it
        // was.
        context.Save.AccountState.Write(context.UserId, DungeonState.Key, dungeon);
        return Reply.Done;
    }
}
