using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Battle;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>Books a revenge's end as an attack's, marks the avenged battle as avenged, and answers as an attack's end does.</summary>
[CommandHandler(CMD_ID.RevengeBattleEnd)]
public sealed class RevengeBattleEndHandler : CommandHandler<RevengeBattleEndREQ>
{
    protected override Reply Handle(RequestContext context, RevengeBattleEndREQ request)
    {
        var outcome = new BattleBooking(context).Book(BattleClaim.Of(request), revenge: true);
        var answer = new RevengeBattleEndACK { newUserAssets = outcome.Assets, battleRoomId = outcome.RoomId };
        answer.newUserDevils.AddRange(outcome.Devils);
        answer.newBattleUserHybrids.AddRange(outcome.Troops.battleUserHybridList);
        answer.newPreBattleuserHybrids.AddRange(outcome.Troops.preBattleUserHybridList);
        return Reply.With(answer);
    }
}
