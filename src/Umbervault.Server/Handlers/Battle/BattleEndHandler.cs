using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Server.Battle;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>
/// Books the attack's end as the client has shown it, once, and answers the player's demons, both troop lists
/// and the room the replay is to be uploaded to.
/// </summary>
[CommandHandler(CMD_ID.BattleEnd)]
public sealed class BattleEndHandler : CommandHandler<BattleEndREQ>
{
    protected override Reply Handle(RequestContext context, BattleEndREQ request)
    {
        var outcome = new BattleBooking(context).Book(BattleClaim.Of(request), revenge: false);
        var answer = new BattleEndACK { newUserAssets = outcome.Assets, battleRoomId = outcome.RoomId };
        answer.newUserDevils.AddRange(outcome.Devils);
        answer.newBattleUserHybrids.AddRange(outcome.Troops.battleUserHybridList);
        answer.newPreBattleuserHybrids.AddRange(outcome.Troops.preBattleUserHybridList);
        return Reply.With(answer);
    }
}
