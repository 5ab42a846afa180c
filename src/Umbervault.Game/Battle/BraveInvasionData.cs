using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Battle;

/// <summary>
/// A challenger invasion of the player's dungeon for one level: the challengers with their appearance times and
/// pre-created units, the clock on the frame clock, the souls collected and spent on the player's skill, the
/// throne's remaining health that decides the stars, the items dropped on challengers and the end request.
/// </summary>
public partial class BraveInvasionData
{
    public float FIGHT_TIME;
    public ChallengerInvasionLevelSetting? setting;

    /// <summary>Challengers released so far.</summary>
    public int index;

    /// <summary>The level's challengers in order of appearance (table order among equal times).</summary>
    public List<BraveData> hybridList = [];

    public List<BraveData> tempList = [];
    public int soulCount;
    public BraveSkillData? selectSkill;
    public BattleResult battleResult;

    /// <summary>The throne's remaining hit points in percent.</summary>
    public int destoryRate;

    public List<Pack> itemList = [];
    public float countDownRemainTime;
    public float fightEndTime;
    public float initTime;
    public ActorController? lastActor;
    public Dictionary<BraveData, ActorController> preActors = [];

    public BraveInvasionData(ChallengerInvasionLevelSetting setting)
    {
        this.setting = setting;
        Init(StaticTableData.instance.GetChallengerInvasionAttackSetting(setting.challengerInvasionAttackID) ?? []);
    }

    /// <summary>
    /// One challenger per row, ordered by appearance time, so that the release scan, which starts at the count
    /// already released, meets every challenger once.
    /// </summary>
    public void Init(List<ChallengerInvasionAttackSetting> rows)
    {
        hybridList = [.. rows.Select(row => new BraveData(row)).OrderBy(challenger => challenger.GetTime())];
        tempList = [];
        battleResult = BattleResult.Fighting;
        FIGHT_TIME = StaticTableData.instance.GetConstantValue<int>(BattleModel.FightTimeKey);
    }

    public void InitTime()
    {
        countDownRemainTime = FIGHT_TIME;
        initTime = Time.GameSeconds;
        fightEndTime = initTime + FIGHT_TIME;
    }

    public float DefaultFightEndTime() => initTime + FIGHT_TIME;

    public float GetDefaultFightTime() => FIGHT_TIME;

    /// <summary>Seconds fought.</summary>
    public float GetFightDurTime() => FIGHT_TIME - countDownRemainTime;

    public void ResetFightEndTime() => fightEndTime = FIGHT_TIME + initTime - (FIGHT_TIME - countDownRemainTime);

    /// <summary>Makes every challenger's unit, inactive, set to attack.</summary>
    public void LoadResource()
    {
        foreach (var challenger in hybridList)
            if (ActorService.CreateBraveObject(challenger, ActorState.Atk) is { } unit)
            {
                unit.SceneObject.SetActive(false);
                preActors[challenger] = unit;
            }
    }

    public ActorController? GetPreLoadActor(BraveData challenger) => preActors.GetValueOrDefault(challenger);

    /// <summary>The challengers not yet released whose time (seconds since the start) has come, counted as released.</summary>
    public List<BraveData> GetNext(float time)
    {
        tempList.Clear();
        for (int i = index; i < hybridList.Count; i++)
            if (hybridList[i].GetTime() < time)
            {
                tempList.Add(hybridList[i]);
                index++;
            }
        return tempList;
    }

    public void SetLastDeadActor(ActorController unit) => lastActor = unit;

    // Whether the result's cut to the last unit to fall has shown its body.
    bool fallenShown;

    /// <summary>
    /// The body of the last unit to fall lies where it fell, rather than being cleared away as fallen units are, once
    /// the invasion has ended while it was falling, until the result's cut to it has shown it
    /// (<see cref="ClearLastFallen"/>); a bomber, gone in its own blast, leaves none.
    /// </summary>
    public bool KeepsFallen(ActorController unit) => !fallenShown && ReferenceEquals(lastActor, unit)
        && battleResult != BattleResult.Fighting && MainGameModel.GlobalGameState == GameState.ChallengerInvasionFighting
        && unit.actorModel?.soliderType != SoliderType.Bomber;

    /// <summary>Clears away the body <see cref="KeepsFallen"/> kept, or lets its fall end as any other's.</summary>
    public void ClearLastFallen()
    {
        fallenShown = true;
        Units.Fsm.DeadState.ClearAway(lastActor);
    }

    public void AddSoul(int count)
    {
        soulCount += count;
        MainGameModel.NotifyView(MvEventArgs.Action.ChangeSoul, [soulCount]);
    }

    public void SetSelectSkill(BraveSkillData? skill)
    {
        selectSkill = skill;
        MainGameModel.NotifyView(MvEventArgs.Action.SelectSkill, [skill!]);
    }

    public void UpdateBraveCost() => MainGameModel.NotifyView(MvEventArgs.Action.ChangeCost, [selectSkill!, soulCount]);

    public bool IsCanUseSkill() => selectSkill is not null && soulCount >= selectSkill.skillData.skillCost;

    public long GetChapterID() => setting?.id ?? 0;

    public int GetStageID() => setting?.stage ?? 0;
}
