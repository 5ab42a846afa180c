using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Settings;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;

namespace Umbervault.Game.Flow.Net;

// Upgrades, the confirmation of finished work and finishing for jewels, each with the building waiting for its answer.
public partial class NetController
{
    /// <summary>Starts an upgrade; the caller marks the building as waiting.</summary>
    public void SendLevelUp(BuildingController bc)
    {
        var req = new DungeonUpgradeREQ { BuildingUID = bc.buildModel.buildingState?.BuildingUID ?? 0 };
        bc.buildModel.DelUpLevelRes();
        Send(CMD_ID.DungeonUpgrade, req, bc, ReciveLevelUp);
    }

    public void ReciveLevelUp(Command cmd, object? context)
    {
        if (context is not BuildingController bc) return;
        var ack = Serializer.Deserialize<DungeonUpgradeACK>(cmd.Data ?? []);
        if (ack.architecture is { } arch && UserData.instance.UpdateUserBuildFromArch(arch) is { } record)
            bc.buildModel.SetInitBuildingState(record);
        bc.isSend = false;
        PushNotificationService.Instance.ResetPushNotification();
    }

    /// <summary>Confirms finished work; the reached level's experience is added now. The caller marks the building as waiting.</summary>
    public void SendLevelUpConfirm(BuildingController bc)
    {
        var req = new DungeonUpgradeConfirmREQ { BuildingUID = bc.buildModel.buildingState?.BuildingUID ?? 0 };
        AddExp(bc.buildModel.buildingData?.nextLevelSetting?.expGet ?? 0);
        Send(CMD_ID.DungeonUpgradeConfirm, req, bc, ReciveLevelUpConfirm);
    }

    public void ReciveLevelUpConfirm(Command cmd, object? context)
    {
        if (context is not BuildingController bc) return;
        var ack = Serializer.Deserialize<DungeonUpgradeConfirmACK>(cmd.Data ?? []);
        ApplyArchitecture(bc, ack.architecture);
        bc.isSend = false;
        ReciveLevelUpShowUnLock(bc.buildModel);
        ServiceLinks.RefreshQuestHint();
        PushNotificationService.Instance.ResetPushNotification();
    }

    /// <summary>
    /// Finishes work for jewels. The price is that of the time left now, which may be less than the one the
    /// caller showed; the request carries this one.
    /// </summary>
    public void SendInstant(BuildingController bc, int instantJewels)
    {
        int requiredJewels = CommonFunction.CalculateTimeToJewels(bc.buildModel.GetRemainCreatingTime());
        var req = new DungeonPayToUpgradeREQ { BuildingUID = bc.buildModel.buildingState?.BuildingUID ?? 0, requiredJewels = requiredJewels };
        AddExp(bc.buildModel.buildingData?.nextLevelSetting?.expGet ?? 0);
        UserData.instance.userOwnedResources?.jewels?.Spend(requiredJewels);
        Send(CMD_ID.DungeonPayToUpgrade, req, bc, ReciveInstant);
    }

    public void ReciveInstant(Command cmd, object? context)
    {
        if (context is not BuildingController bc) return;
        var ack = Serializer.Deserialize<DungeonPayToUpgradeACK>(cmd.Data ?? []);
        ApplyArchitecture(bc, ack.architecture);
        bc.isSend = false;
        Raise(Core.Events.NetEventArgs.Action.PayToUpgrade, ack);
        PushNotificationService.Instance.ResetPushNotification();
        ReciveLevelUpShowUnLock(bc.buildModel);
    }

    void ApplyArchitecture(BuildingController bc, Architecture? arch)
    {
        if (arch is not null && UserData.instance.UpdateUserBuildFromArch(arch) is { } record) bc.UpdateBuilding(record, true);
    }
}
