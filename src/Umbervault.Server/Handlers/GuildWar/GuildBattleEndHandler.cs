using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Server.GuildWar;

namespace Umbervault.Server.Handlers.GuildWar;

/// <summary>
/// A war attack ends (12006): its result, demon and spent troops are booked for any attack that was started, the deployed troops are taken
/// away, and the answer carries the demons, both troop lists and the room for the replay.
/// </summary>
[CommandHandler(CMD_ID.GuildBattleEnd)]
public sealed class GuildBattleEndHandler : CommandHandler<GuildBattleEndREQ>
{
    protected override Reply Handle(RequestContext context, GuildBattleEndREQ request)
    {
        var roomId = PlayerAttacks.End(context, request.destructionStar, request.destructionRatio, request.usedUserDevil, request.diedUserHybrid);
        var (devils, troops, assets) = PlayerAttacks.Settle(context, request.usedUserDevil, request.diedUserHybrid);
        var answer = new GuildBattleEndACK { battleRoomId = roomId, newUserAssets = assets };
        answer.newUserDevils.AddRange(devils);
        answer.newBattleUserHybrids.AddRange(troops.battleUserHybridList);
        answer.newPreBattleUserHybrids.AddRange(troops.preBattleUserHybridList);
        return Reply.With(answer);
    }
}
