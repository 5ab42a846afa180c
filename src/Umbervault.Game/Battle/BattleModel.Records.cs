using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Battle;

// The rematch fee, and the demon and unit records the battle-end requests carry.
public partial class BattleModel
{
    /// <summary>The price of a new search at the player's throne level; 1 gold without a throne.</summary>
    public static int GetSearchCost()
    {
        if (UserData.instance.GetDungeonData() is not { } throne) return 1;
        return StaticTableData.instance.GetSearchOpponentCostSetting(throne.LV)?.costGold ?? 1;
    }

    public static bool IsSearchCostEnought(int cost) => UserData.instance.userOwnedResources?.gold?.IsEnough(cost) == true;

    /// <summary>
    /// The demon used: none without one; a dead one with its revival time, a living one as normal (the server keeps
    /// it on guard).
    /// </summary>
    public List<UserDevil> GetUseDevil()
    {
        if (putDevil is null || resultData.atkPlayer?.devilFightData is not { } card) return [];
        var record = new UserDevil { devilId = card.GetID(), level = card.GetLv() };
        if (putDevil.IsDie())
        {
            record.status = DevilStatus.DEAD;
            record.finishTime = UserData.instance.ServerTime + (card.devilData.levelSetting?.revivalTime ?? 0);
        }
        else
        {
            record.status = DevilStatus.NORMAL;
            record.finishTime = 0;
        }
        return [record];
    }

    /// <summary>One record per kind in order of first appearance, with the first unit's level and the number of units.</summary>
    public static List<UserHybrid> CreateUserHybridList(List<ActorController> units)
    {
        var list = new List<UserHybrid>();
        foreach (var unit in units)
        {
            long id = unit.actorModel?.GetID() ?? 0;
            var entry = list.Find(h => h.hybridId == id);
            if (entry is null) list.Add(new UserHybrid { hybridId = id, level = unit.GetLv(), count = 1 });
            else entry.count++;
        }
        return list;
    }

    public List<UserHybrid> GetUserHybrid() => CreateUserHybridList(putAttackList);

    public List<UserHybrid> GetDefDieList() => CreateUserHybridList(defDieList);
}
