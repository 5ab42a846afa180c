using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Items;
using Umbervault.Server.Save;

namespace Umbervault.Server.Invasion;

/// <summary>
/// Playing an invasion stage. Beginning one costs its action points, which the client has already spent, and hands
/// out the items its challengers carry: the stage's drop and its chance drops. The end pays back those items,
/// won or lost, because the client has already taken them in, and the stage's experience for a star or more; the
/// stage's best stars are kept and clearing it opens the stages it unlocks. Each start allows one end. Any error
/// status restarts the client, so a request that does not fit (a locked stage, an end without its start) is
/// answered as done and changes nothing.
/// </summary>
public static class InvasionStages
{
    public const int MostStars = 3;

    public static (StatusCode Status, List<Pack> Drops) Start(SaveTransaction save, Estate estate, long chapter, int stage, Random random, long now)
    {
        if (Row(estate, chapter, stage) is not { } row || Record(save, estate.UserId, chapter, stage) is null)
            return (StatusCode.Success, []);
        Charge(estate, row.ap, now);
        var underWay = new StageUnderWay { ChapterId = chapter, StageId = stage };
        underWay.Drops.AddRange(Drops(row, random));
        save.AccountState.Write(estate.UserId, InvasionState.UnderWay, underWay);
        return (StatusCode.Success, underWay.Drops);
    }

    public static StatusCode End(SaveTransaction save, Inventory inventory, InvasionEndREQ report, long now)
    {
        var estate = inventory.Estate;
        if (report.evaluation is < 0 or > MostStars || Row(estate, report.chapterId, report.stageId) is not { } row)
            return StatusCode.Success;
        var records = save.AccountState.ReadOrNew(estate.UserId, InvasionState.Records);
        if (Find(records, report.chapterId, report.stageId) is not { } record)
            return StatusCode.Success;

        // The client begins every stage it plays with a start, so an end without one is no honest client's.
        if (save.AccountState.Read(estate.UserId, InvasionState.UnderWay) is not { } underWay
            || underWay.ChapterId != report.chapterId || underWay.StageId != report.stageId)
            return StatusCode.Success;
        ItemGrants.Receive(inventory, Returned(report.dropPack, underWay.Drops), now);
        save.AccountState.Write(estate.UserId, InvasionState.UnderWay, new StageUnderWay());

        if (report.evaluation > 0)
        {
            estate.Assets.exp += row.exp;
            foreach (var (chapter, stage) in estate.Unlocks.ClearInvasionStage(report.chapterId, report.stageId))
                if (Find(records, chapter, stage) is null)
                    records.challengerInvasionRecord.Add(new ChallengerInvasionRecord { chapterId = chapter, stageId = stage });
        }
        record.evaluation = Math.Max(record.evaluation, report.evaluation);
        save.AccountState.Write(estate.UserId, InvasionState.Records, records);
        return StatusCode.Success;
    }

    /// <summary>
    /// A three-star stage taken without playing: its points are charged and all it drops goes into the backpack.
    /// A stage not yet won with three stars gives nothing and costs nothing.
    /// </summary>
    public static List<Pack> Sweep(SaveTransaction save, Inventory inventory, long chapter, int stage, Random random, long now)
    {
        var estate = inventory.Estate;
        if (Row(estate, chapter, stage) is not { } row || Record(save, estate.UserId, chapter, stage) is not { evaluation: >= MostStars })
            return [];
        Charge(estate, row.ap, now);
        var drops = Drops(row, random).ToList();
        foreach (var pack in drops)
            inventory.Store(pack.itemId, pack.amount);
        return drops;
    }

    /// <summary>
    /// The client spends the points by its own clock, a moment ahead of this one, so a request a moment short of a
    /// point is accepted; the points stop at none.
    /// </summary>
    private static void Charge(Estate estate, int cost, long now)
    {
        ActionPoints.Settle(estate.Assets, estate.Tables, now + Upgrades.ClockTolerance);
        estate.Assets.currentAcitonPoint = Math.Max(0, estate.Assets.currentAcitonPoint - cost);
    }

    /// <summary>The packs sent back, each no larger than what the stage handed out of that item.</summary>
    private static List<Pack> Returned(IEnumerable<Pack> sent, List<Pack> handedOut)
    {
        var left = handedOut.GroupBy(pack => pack.itemId).ToDictionary(group => group.Key, group => group.Sum(pack => pack.amount));
        var returned = new List<Pack>();
        foreach (var pack in sent)
        {
            var amount = Math.Min(Math.Max(0, pack.amount), left.GetValueOrDefault(pack.itemId));
            if (amount <= 0)
                continue;
            left[pack.itemId] -= amount;
            returned.Add(new Pack { itemId = pack.itemId, amount = amount });
        }
        return returned;
    }

    private static IEnumerable<Pack> Drops(ChallengerInvasionLevelSetting row, Random random)
    {
        var chances = new[]
        {
            (Id: row.dropItemID, Count: row.dropItemCount, Percent: 100),
            (Id: row.randomDropItem1ID, Count: row.randomDropItem1Count, Percent: row.randomDropItem1Probability),
            (Id: row.randomDropItem2ID, Count: row.randomDropItem2Count, Percent: row.randomDropItem2Probability),
            (Id: row.randomDropItem3ID, Count: row.randomDropItem3Count, Percent: row.randomDropItem3Probability),
        };
        foreach (var (id, count, percent) in chances)
            if (id != 0 && count > 0 && random.Next(100) < percent)
                yield return new Pack { itemId = id, amount = count };
    }

    private static ChallengerInvasionLevelSetting? Row(Estate estate, long chapter, int stage) =>
        estate.Tables.Rows<ChallengerInvasionLevelSetting>().FirstOrDefault(row => row.id == chapter && row.stage == stage);

    private static ChallengerInvasionRecord? Record(SaveTransaction save, string userId, long chapter, int stage) =>
        Find(save.AccountState.ReadOrNew(userId, InvasionState.Records), chapter, stage);

    private static ChallengerInvasionRecord? Find(GetInvasionRecordACK records, long chapter, int stage) =>
        records.challengerInvasionRecord.Find(record => record.chapterId == chapter && record.stageId == stage);
}
