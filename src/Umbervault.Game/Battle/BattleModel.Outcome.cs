using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

// The fight clock and the three ends: time up, every building destroyed, every attacker dead.
public partial class BattleModel
{
    /// <summary>The buildings of the map shown now (this battle's own before it is shown).</summary>
    List<BuildingController> CurrentBuildings() => (MainGameModel.GetCurrentMapModel() ?? mapModel)?.buildingArray ?? [];

    public void InitFightTime() => fightEndTimeMillisecond = UserData.instance.ServerTimeMillisecond + FIGHT_TIME_MILLI_SECOND;

    /// <summary>Starts the clock and sorts the defender's buildings for destruction and plunder.</summary>
    public void InitFight()
    {
        InitFightTime();
        resultData.InitBuilding(CurrentBuildings());
    }

    /// <summary>The fight's length in whole seconds.</summary>
    public float GetFightSecond() => FIGHT_TIME_MILLI_SECOND / 1000;

    /// <summary>
    /// Once a frame: destruction, stars and plunder are recomputed and the clock read; once it has run out the
    /// result is a time-up, whatever it held. The two other ends are written by the death reports.
    /// </summary>
    public BattleResult UpdateResult()
    {
        resultData.UpdateDestory();
        resultData.UpdatePlunder();
        countDownRemainTimeMillisecond = fightEndTimeMillisecond - UserData.instance.ServerTimeMillisecond;
        if (countDownRemainTimeMillisecond <= 0) resultData.battleResult = BattleResult.TimeUp;
        return resultData.battleResult;
    }

    public void SetLastDeadActor(ActorController unit)
    {
        lastActor = unit;
        if (IsAttackersAllDead()) resultData.battleResult = BattleResult.AttackersAllDead;
    }

    // Whether the result's cut to the last attacker to fall has shown its body.
    bool fallenShown;

    /// <summary>
    /// The body of the attacker put down whose fall ended an attack lies where it fell, rather than being cleared away
    /// as fallen units are, until the result's cut to it has shown it (<see cref="ClearLastFallen"/>); a bomber, gone
    /// in its own blast, leaves none.
    /// </summary>
    public bool KeepsFallen(ActorController unit) => !fallenShown && ReferenceEquals(lastActor, unit)
        && resultData.battleResult == BattleResult.AttackersAllDead && MainGameModel.IsAtkState()
        && (putAttackList.Contains(unit) || ReferenceEquals(putDevil, unit)) && unit.actorModel?.soliderType != Units.SoliderType.Bomber;

    /// <summary>Clears away the body <see cref="KeepsFallen"/> kept, or lets its fall end as any other's.</summary>
    public void ClearLastFallen()
    {
        fallenShown = true;
        Units.Fsm.DeadState.ClearAway(lastActor);
    }

    /// <summary>No deployment is left, no deployed attacker lives and the deployed demon, if any, is dead.</summary>
    public bool IsAttackersAllDead()
    {
        if (resultData.atkPlayer is { } attacker && attacker.GetRemainPutCount() != 0) return false;
        foreach (var unit in putAttackList)
            if (!unit.IsDie()) return false;
        return putDevil is null || putDevil.IsDie();
    }

    public void SetLastDeadBuilding(BuildingController building)
    {
        lastBuilding = building;
        if (IsBuildingOver()) resultData.battleResult = BattleResult.AllDestroyed;
    }

    /// <summary>Every building of the map but the mines and traps has fallen; walls are not in the list and never count.</summary>
    public bool IsBuildingOver()
    {
        foreach (var building in CurrentBuildings())
            if (!building.IsResource() && !building.IsTrap() && !building.IsDie()) return false;
        return true;
    }

    public bool IsWin() => resultData.starCount > 0;
}
