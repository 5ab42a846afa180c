using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Units.Ai;

// How a candidate ranks among a unit's preferences, and whether it is a block the unit can walk to.
public partial class SearchData
{
    /// <summary>The cost of one preference rank: the grid's cell count, more than any shortest route is long.</summary>
    public const int RankCost = MapModel.MapSize * MapModel.MapSize;

    /// <summary>The cost of a building that matches none of the unit's preferences.</summary>
    public const int NotPreferredCost = 15210;

    /// <summary>Live, at the rank of the first preference the building matches (a ruin matches a wish for ruins).</summary>
    public void SetLive(ActorController actor)
    {
        var preferences = actor.GetAtkAIPreferenceType() ?? [];
        for (int i = 0; i < preferences.Length; i++)
        {
            bool ruin = room is not null && room.IsDie() && preferences[i] == AIPreferenceType.DestroyedBuilding;
            if (!ruin && room?.buildModel.GetAISearchPreference() != preferences[i]) continue;
            isLive = true;
            cost = i * RankCost;
            return;
        }
        isLive = false;
        cost = NotPreferredCost;
    }

    /// <summary>A block with a route to this end point.</summary>
    public bool IsCanMoveBlock() => room is not null && room.IsBlock() && RouteLength > 0;
}
