using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Game.Ranking.Boards;

/// <summary>The leaderboard's model: the player's state, and room for a board, which the tab keeps in its view instead.</summary>
public sealed class RankUIModel : Component
{
    [NonSerialized] public UserData? userData;
    [NonSerialized] public GetPersonalTrophyRankingListACK? rankData;

    protected override void OnCreate() => userData = UserData.instance;
}
