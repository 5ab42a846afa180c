using Umbervault.Engine;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

// The battle's units: the defenders, the deployed attackers and demon, the skill clock of the demon, and who died
// last, which ends the battle when no attacker is left to fight.
public partial class BattleModel
{
    /// <summary>The defenders of the dungeon attacked.</summary>
    public readonly List<ActorController> listDef = [];

    /// <summary>The deployed attackers, in deployment order (a live list).</summary>
    public readonly List<ActorController> putAttackList = [];

    /// <summary>The defenders that died, in order.</summary>
    public readonly List<ActorController> defDieList = [];

    public DevilController? putDevil;
    public ActorController? lastDeadActor;
    public BuildingController? lastDeadBuilding;

    /// <summary>The defending player: their demon.</summary>
    public DefenderPlayerData defPlayer = new();

    /// <summary>Whether the attacker may still deploy a card; set by the battle flow's deployment. None means none left.</summary>
    public Func<bool>? hasCardLeft;

    /// <summary>Set when the last attacker died with no card left to deploy.</summary>
    public bool attackersAllDead;

    /// <summary>Hears the demon's skill clock as a share, 0 when it restarts; the fight screen sets it.</summary>
    public Action<float>? skillCDChanged;

    public DefenderPlayerData GetDefPlayer() => defPlayer;

    /// <summary>Keeps the defenders and makes them and every building but the mines battle objects.</summary>
    public void SetListDef(List<ActorController> defenders, IEnumerable<BuildingController> buildings)
    {
        listDef.Clear();
        listDef.AddRange(defenders);
        foreach (var unit in defenders) AddHurtObject(unit);
        foreach (var b in buildings)
            if (b is not ResourceController) AddHurtObject(b);
    }

    public DevilController? GetPutDevil() => EngineObject.IsAlive(putDevil) ? putDevil : null;

    /// <summary>The demon put down joins the battle and its skill clock starts.</summary>
    public void SetPutDevil(DevilController devil)
    {
        AddHurtObject(devil);
        putDevil = devil;
        devil.ResetCDTime();
    }

    /// <summary>A living deployed demon whose skill is ready.</summary>
    public bool IsCanUseSkill() => GetPutDevil() is { } devil && !devil.IsDie() && devil.IsCanUseSkill();

    /// <summary>Restarts the living deployed demon's skill clock and shows it empty.</summary>
    public void ResetSkillCD()
    {
        if (GetPutDevil() is { } devil && !devil.IsDie()) devil.ResetCDTime();
        skillCDChanged?.Invoke(0);
    }

    /// <summary>The share of the demon's skill cool-down run, at most 1; 0 without a living deployed demon.</summary>
    public float UpdateSkillCDTime()
    {
        float rate = 0;
        if (GetPutDevil() is { } devil && !devil.IsDie() && devil.GetDevilModel() is { } model)
        {
            float cd = model.GetUseSkillCD();
            rate = cd <= 0 ? 1 : MathF.Min(devil.GetRunCDTime() / cd, 1);
        }
        skillCDChanged?.Invoke(rate);
        return rate;
    }

    public List<ActorController> GetPutAttackList() => putAttackList;

    public void AddPutAttackList(ActorController unit)
    {
        putAttackList.Add(unit);
        AddHurtObject(unit);
    }

    public void AddDefDieData(ActorController unit)
    {
        if (listDef.Contains(unit) && !defDieList.Contains(unit)) defDieList.Add(unit);
    }

    /// <summary>Remembers the unit; with no card left and no deployed attacker or demon alive the attackers have all died.</summary>
    public void SetLastDeadActor(ActorController unit)
    {
        lastDeadActor = unit;
        if (hasCardLeft?.Invoke() == true) return;
        if (putAttackList.Exists(u => EngineObject.IsAlive(u) && !u.IsDie())) return;
        if (GetPutDevil() is { } devil && !devil.IsDie()) return;
        attackersAllDead = true;
    }

    public void SetLastDeadBuilding(BuildingController bc) => lastDeadBuilding = bc;
}
