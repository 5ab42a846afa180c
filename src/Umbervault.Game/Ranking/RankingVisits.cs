using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Flow;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;

namespace Umbervault.Game.Ranking;

/// <summary>A visit to a ranked player's dungeon, as the league group and the leaderboards start one.</summary>
public static class RankingVisits
{
    /// <summary>Asks for the player's dungeon; <paramref name="answered"/> runs first, then the mode changes to the visit.</summary>
    public static void Visit(string userId, Action? answered) =>
        NetworkManager.instance.SendRequest(CMD_ID.Visit, new VisitREQ { userId = userId }, answer =>
        {
            answered?.Invoke();
            ResourceService.ChangeToVisit(Serializer.Deserialize<VisitACK>(answer.Data ?? []));
        });
}
