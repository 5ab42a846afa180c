using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Game.Battle;

/// <summary>
/// The development scene's hand on the forced match: once the player is home after login, it takes the first other
/// player of the trophy board as the opponent to force and starts an opponent search, which names that player to
/// the server before it searches; then it goes. The switch stays set for the searches after.
/// </summary>
public sealed class ForcedMatchStarter : HomeArrivalStarter
{
    public static void Arm() => Arm<ForcedMatchStarter>();

    protected override void AtHome(MainGameController controller) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetPersonalTrophyRankingList, new GetPersonalTrophyRankingListREQ(), Search);

    void Search(Command answer)
    {
        string me = UserData.instance.userAccountInfo?.userID ?? "";
        var board = Serializer.Deserialize<GetPersonalTrophyRankingListACK>(answer.Data ?? []).personalTrophyRankingInfoList;
        if (board.Find(entry => entry.userId.Length > 0 && entry.userId != me) is not { } rival)
            Log.Warning("No other player on the trophy board to force as the opponent");
        else
        {
            DebugService.BattleTarget = rival.userId;
            MainGameController.instance?.fsm?.PerformTransition((int)StateID.FightSearchOpponentState, []);
        }
        Done();
    }
}
