using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Hud;
using Umbervault.Game.Settings;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Flow.Net;

// Items that shorten work, and the notice of what a new level unlocks.
public partial class NetController
{
    /// <summary>Uses one stack of speed-up items on a building, behind the wait overlay.</summary>
    public void SendSpeedUp(BuildingController bc, Pack pack)
    {
        var record = bc.buildModel.buildingState;
        var req = new UseItemToSpeedUpBuildingUpgradingREQ
        {
            pos = new BuildingPosition { PositionX = record?.PositionX ?? bc.GetCol(), PositionY = record?.PositionY ?? bc.GetRow() },
        };
        req.pack.Add(new Pack { itemId = pack.itemId, amount = pack.amount });
        NetworkLoading.instance?.Show(true);
        bc.isSend = true;
        Send(CMD_ID.UseItemToSpeedUpBuildingUpgrading, req, bc, ReciveSpeedUp);
    }

    /// <summary>
    /// Items that cover the whole time finish the work at once (and earn the reached level's experience); others
    /// leave it running on the answer's shorter timer. The answer's items are the player's whole backpack.
    /// </summary>
    public void ReciveSpeedUp(Command cmd, object? context)
    {
        NetworkLoading.instance?.Show(false);
        if (context is not BuildingController bc) return;
        var ack = Serializer.Deserialize<UseItemToSpeedUpBuildingUpgradingACK>(cmd.Data ?? []);
        bc.isSend = false;
        var player = UserData.instance;
        if (ack.building is { } building)
        {
            if (player.IsTimeUp(building.EndTime))
            {
                bc.UpdateBuilding(building, true);
                bc.OnNotification(this, NormalEventArgs.CreateInst([NormalEventArgs.Action.BuildingPayUpLeveled]));
                AddExp(StaticTableData.instance.GetBuildingLevelSetting(building.BuildingID, building.LV)?.expGet ?? 0);
            }
            else
            {
                bc.buildModel.SetInitBuildingState(building);
                AchievementModel.Instance.UpdateAchievementState(UnLockType.BuildingLevelUp, building.BuildingID, building.LV);
                if (player.GetUserDungeonData().Find(b => b.BuildingUID == building.BuildingUID) is { } own) own.LV = building.LV;
            }
            player.UpdateBuildingStruct(building);
        }
        player.SetUserBackPackData(ack.pack);
        ServiceLinks.RefreshQuestHint();
        Raise(NetEventArgs.Action.LevelUpBuildingSpeed, ack);
        PushNotificationService.Instance.ResetPushNotification();
    }

    /// <summary>When the building's new level unlocks something: the notice, and <see cref="NetEventArgs.Action.OpenUnLockView"/>.</summary>
    public void ReciveLevelUpShowUnLock(BuildingModel bm)
    {
        if (BuildingUpgradeUnlockModel.Instance.GetBuildingLockDataList(bm.GetBuildingID(), bm.GetLv()).Count == 0) return;
        MainGameView.instance?.CreateLevelUpNotifyView()?.GetComponent<LevelUpNotifyView>()?.ShowView(bm);
        Raise(NetEventArgs.Action.OpenUnLockView);
    }
}
