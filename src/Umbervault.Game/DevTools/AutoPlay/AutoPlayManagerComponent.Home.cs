/*
 * Claims finished quests, empties the mines, upgrades buildings and places one new building, as
 * separate steps that StartBuild calls with pauses between them. Steps that walk the buildings
 * read the current map through Buildings, and steps that spend check HasFreeWorker and CanPay
 * first. Two steps outlast their call: quest claims go on from reply to reply, and a placement
 * goes on as the routine CheckCanCreate.
 */
using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Net;
using Umbervault.Game.Quests;
using Umbervault.Game.Shop;
using Umbervault.Protocol.Messages.Missions;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.DevTools.AutoPlay;

// The home steps: quest rewards, mines, upgrades and a new building.
public sealed partial class AutoPlayManagerComponent
{
    /// <summary>The daily activity chest, claimed as a daily quest of its own.</summary>
    public const long ActivityChestId = 99;
    const int Claimable = 2;

    /// <summary>
    /// Starts two independent chains, one for dungeon missions and one for daily ones, and returns
    /// without waiting for them to end.
    /// </summary>
    public void GetMissionReceive()
    {
        var missions = userData?.userMissionData;
        if (missions is null) return;
        ClaimDungeon(new Queue<DungeonMission>(missions.dungeonMission.Where(m => m.status == Claimable)));
        var daily = missions.missionList.Where(m => m.status == Claimable).ToList();
        // The chest has its own status outside missionList, so it is queued last under its
        // reserved id, by which ClaimDaily picks the request to send.
        if (missions.dailyActivityStatus == Claimable) daily.Add(new DailyMission { missionId = ActivityChestId, status = Claimable });
        ClaimDaily(new Queue<DailyMission>(daily));
        RefreshUserGameData.instance.RefreshGameData();
    }

    /// <summary>
    /// One request at a time: the next is sent only from the callback of the last. With three
    /// missions there are three sends, and the fourth call finds the queue empty and ends the
    /// chain.
    /// </summary>
    static void ClaimDungeon(Queue<DungeonMission> left)
    {
        if (left.Count == 0) return;
        QuestService.Instance.SendNormalQuestReceive(left.Dequeue(), () => ClaimDungeon(left));
    }

    static void ClaimDaily(Queue<DailyMission> left)
    {
        if (left.Count == 0) return;
        var mission = left.Dequeue();
        if (mission.missionId == ActivityChestId) QuestService.Instance.SendProgressQuestReceive(ActivityChestId, () => ClaimDaily(left));
        else QuestService.Instance.SendDailyQuestReceive(mission, () => ClaimDaily(left));
    }

    /// <summary>
    /// A new list on each read, so a loop keeps its own copy if a step changes the map's array;
    /// empty when no map is loaded.
    /// </summary>
    static List<BuildingController> Buildings => [.. MainGameModel.GetCurrentMapModel()?.buildingArray ?? []];

    public void AutoGetResource()
    {
        foreach (var building in Buildings)
            if (building is ResourceController mine && mine.GetBuildingStatus() != BuildingStatus.Disable
                && mine.buildModel is ResourceModel model && model.GetRealCount() > 0)
                mine.CollectionRes();
    }

    public void AutoBuildUpgrade()
    {
        if (!HasFreeWorker) return;
        foreach (var building in Buildings)
        {
            // Asked again for each building, as an upgrade begun earlier in the loop may have
            // taken the last worker.
            if (!HasFreeWorker) return;
            if (!building.buildModel.IsCanUpLevel() || building.GetBuildingStatus() != BuildingStatus.Default) continue;
            if (building.buildModel.buildingData is not { } data) continue;
            var type = data.GetUpLevelResType();
            // Soul prices are passed over here, although CanPay could check them.
            if (type is not (ResourceType.Stone or ResourceType.Gold) || !CanPay(ownedResourcesData, type, data.GetUpLevelRes())) continue;
            // The click carries no building, so the selection and the flow state must both be set
            // before it is raised.
            if (MainGameModel.instance is { } game) game.selectBuildingObject = building;
            ChangeFlow(StateID.EditoringUpgradeState);
            OnUpgradeClick();
        }
    }

    public void AutoUpgradeFinish()
    {
        // The IsCreating test covers both statuses, since "or" joins the two patterns before "&&"
        // applies.
        foreach (var building in Buildings)
            if (building.GetBuildingStatus() is BuildingStatus.Complete or BuildingStatus.Upgrade && !building.IsCreating())
                BuildTouchUp(building);
    }

    public void AutoCreateBuild(AutoPlaySingle single)
    {
        if (!HasFreeWorker) return;
        var shop = StoreModel.Instance;
        var basic = shop.GetShopBasicBuildingList().Where(b => b.CanCreate && b.GetBuildingType() != BuildingType.Wall && !b.IsOverMaxCount).ToList();
        // Defences are considered only when no basic building is available. Price is not weighed
        // yet, so a single basic building that is too dear still keeps defences out, and nothing
        // is built.
        var candidates = basic.Count > 0 ? basic : [.. shop.GetShopDefenseBuildingList().Where(b => b.CanCreate && !b.IsOverMaxCount)];
        // The lowest id that can be paid for wins. A price in another resource becomes None, which
        // CanPay refuses.
        var chosen = candidates.OrderBy(b => b.GetID()).FirstOrDefault(b => CanPay(ownedResourcesData, b.GetUpLevelResType() is ResourceType.Stone or ResourceType.Gold ? b.GetUpLevelResType() : ResourceType.None, b.GetBuildRequiredResourceAmount()));
        if (chosen is null) return;
        ChangeFlow(StateID.EditoringOtherPanelState, [OtherPanel.None]);
        AddBuilding(BuildingService.GetBuildingData(chosen.GetID(), chosen.GetLV()));
        single.addBuildController = MainGameModel.instance?.addBuildingObject?.GetComponent<BuildingController>();
        if (single.addBuildController is { } placing) TolmicThread.Start(CheckCanCreate(placing));
    }

    /// <summary>
    /// Tries the placed building where it stands, then one cell nearer the grid's corner every 5 s. Once the next
    /// cell would leave the grid the placement is cancelled, so the pass goes on.
    /// </summary>
    public IEnumerator CheckCanCreate(BuildingController placing)
    {
        while (!placing.IsDestroyed && placing.GetComponent<Dungeon.View.BuildingView>() is { } view)
        {
            bool free = view.SetBasePos(placing.Transform.Position, false);
            view.UpdateBuildSelectView(free, true);
            if (free)
            {
                BuildingSetFinish();
                yield return wait5Second.Restart();
                AutoUpgradeFinish();
                yield break;
            }
            // Steps diagonally, one row and one column down: from (5, 3) it tries (4, 2), (3, 1)
            // and (2, 0), then cancels because the next column would be -1.
            var cell = AddressConversion.PositionToAddress(placing.Transform.Position, 1, 1);
            int row = cell.row - 1, col = cell.col - 1;
            if (!MapModel.IsInSide(row, col))
            {
                BuildingSetCancel();
                yield break;
            }
            placing.Transform.Position = AddressConversion.AddressToPosition(row, col, 1, 1);
            yield return wait5Second.Restart();
        }
    }
}
