using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

// The battle's hurt objects, the deployed attackers and demon, and the defenders and their deaths.
public partial class BattleModel
{
    public void AddHurtObject(IHurtObject hurtObject) => allHurtObject.Add(hurtObject);

    /// <summary>The defending units, then every unit and every building but the mines as hurt objects.</summary>
    public void SetListDef(List<ActorController> units, List<BuildingController> buildings)
    {
        listDef = units;
        allHurtObject.AddRange(units);
        foreach (var building in buildings)
            if (building is not ResourceController) allHurtObject.Add(building);
    }

    /// <summary>The table itself, with the dead taken out (from the last entry back).</summary>
    public List<IHurtObject> GetAllHurtObject()
    {
        for (int i = allHurtObject.Count - 1; i >= 0; i--)
            if (allHurtObject[i] is null || allHurtObject[i].IsDie()) allHurtObject.RemoveAt(i);
        return allHurtObject;
    }

    public void AddPutAttackList(ActorController unit)
    {
        putAttackList.Add(unit);
        allHurtObject.Add(unit);
    }

    public void RemovePutAttackList(ActorController unit)
    {
        putAttackList.Remove(unit);
        allHurtObject.Remove(unit);
    }

    /// <summary>The demon becomes a hurt object and the battle's demon, and its skill cool-down starts.</summary>
    public void SetPutDevil(DevilController devil)
    {
        allHurtObject.Add(devil);
        putDevil = devil;
        devil.ResetCDTime();
    }

    public List<ActorController> GetPutAttackList() => putAttackList;

    public DevilController? GetPutDevil() => putDevil;

    public bool IsPutDevilDie() => putDevil is not null && putDevil.IsDie();

    public bool IsDefActor(ActorController unit) => listDef?.Contains(unit) == true;

    /// <summary>A defender that has finished dying.</summary>
    public void AddDefDieData(ActorController unit)
    {
        if (IsDefActor(unit)) defDieList.Add(unit);
    }

    /// <summary>The unit the camera follows: the deployed demon while it lives, else the first living attacker, else none.</summary>
    public ActorController? GetRandomPutActor()
    {
        if (putDevil is not null && !putDevil.IsDie()) return putDevil;
        return putAttackList.Find(unit => !unit.IsDie());
    }
}
