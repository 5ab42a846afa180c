using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units.Ai;

// The straight-line choice of a target building for flyers and divers, and who may join a unit's reach.
public partial class TargetModel
{
    /// <summary>
    /// Among the standing buildings of the current map that are not mines and that the unit may attack, the
    /// nearest of one of its preferred kinds, else the nearest other; none with no preferences.
    /// </summary>
    public BuildingController? FindFlyTargetRoom()
    {
        tempList.Clear();
        tempList2.Clear();
        var preferences = actor.GetAtkAIPreferenceType() ?? [];
        foreach (var b in MainGameModel.GetCurrentMapModel()?.buildingArray ?? [])
        {
            if (b.IsDie() || b is ResourceController || !actor.IsCanAtk(b)) continue;
            foreach (var preference in preferences)
                (preference == b.GetAIPreferenceType() ? tempList : tempList2).Add(b);
        }
        var here = actor.Transform.Position;
        return (BattleService.GetTargetWithMinDistance(here, tempList) ?? BattleService.GetTargetWithMinDistance(here, tempList2)) as BuildingController;
    }

    /// <summary>A curer takes friends whose move type it can reach, a bomber also walls; every other unit what it may attack.</summary>
    public bool IsCanAddInAttackRange(IHurtObject t)
    {
        if (actor.IsCurer())
            return t.GetGameObject() is { } other && other.Tag == actor.SceneObject.Tag && actor.IsCanAtkType(t.GetMoveType());
        if (actor.IsBomber()) return actor.IsCanAtk(t) || t is WallController;
        return actor.IsCanAtk(t);
    }
}
