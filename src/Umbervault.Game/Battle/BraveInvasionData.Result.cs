using Umbervault.Engine.Runtime;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Invasion;

namespace Umbervault.Game.Battle;

// The invasion's end: the clock, the throne's health and the stars it gives, and the request that ends it.
public partial class BraveInvasionData
{
    /// <summary>Once a frame, after the due challengers are released: time up first, then a fallen throne, then every challenger dead.</summary>
    public BattleResult UpdateResult()
    {
        UpdateDestoryRate();
        countDownRemainTime = fightEndTime - Time.GameSeconds;
        if (countDownRemainTime <= 0) battleResult = BattleResult.TimeUp;
        else if (MainGameModel.GetCurrentMapModel()?.dungeonHeard is { } heart && heart.IsDie()) battleResult = BattleResult.AllDestroyed;
        else if (IsAtkAllDead()) battleResult = BattleResult.AttackersAllDead;
        return battleResult;
    }

    public bool IsTimeOut()
    {
        countDownRemainTime = fightEndTime - Time.GameSeconds;
        return countDownRemainTime <= 0;
    }

    /// <summary>The throne's remaining hit points in whole percent.</summary>
    public void UpdateDestoryRate()
    {
        if (MainGameModel.GetCurrentMapModel()?.dungeonHeard is { } heart) destoryRate = (int)(heart.buildModel.GetHpRate() * 100);
    }

    public int GetStarCount() => StarsOf(destoryRate);

    static int StarsOf(int rate) => rate switch
    {
        <= 0 => 0,
        <= 50 => 1,
        < 100 => 2,
        _ => 3,
    };

    /// <summary>
    /// Every challenger has been released, the last one included. Counting the last one too keeps a wave from
    /// being won before its last challenger has come: a level of one challenger would otherwise end at its first
    /// frame, and in any other the last challenger would never appear once the others fell early.
    /// </summary>
    public bool IsOver() => index >= hybridList.Count;

    /// <summary>Every challenger released and none of the deployed attackers alive.</summary>
    public bool IsAtkAllDead()
    {
        if (!IsOver()) return false;
        foreach (ActorController unit in MainGameModel.GetBattleModel()?.putAttackList ?? [])
            if (!unit.IsDie()) return false;
        return true;
    }

    /// <summary>The answer's packs, each given to distinct challengers picked at random, so no challenger carries two.</summary>
    public void SetBraveStart(InvasionStartACK answer)
    {
        itemList = [.. answer.dropPack];
        var pool = new List<BraveData>(hybridList);
        foreach (var pack in itemList)
        {
            var picked = new List<BraveData>();
            ActorService.Rand(pool, pack.amount, picked);
            foreach (var challenger in picked)
            {
                challenger.itemId = pack.itemId;
                pool.Remove(challenger);
            }
        }
    }

    public InvasionEndREQ GetEndRequest()
    {
        var request = new InvasionEndREQ
        {
            chapterId = GetChapterID(),
            stageId = GetStageID(),
            evaluation = StarsOf(destoryRate),
            gainSouls = soulCount,
        };
        request.dropPack.AddRange(itemList);
        return request;
    }
}
