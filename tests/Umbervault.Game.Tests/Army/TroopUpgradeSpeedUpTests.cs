using Umbervault.Engine.Scene;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Settings;
using Umbervault.Game.Tests.Settings;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Game.Tests.Settings.PushPlanningFixture;
using Kind = Umbervault.Game.Settings.PushNotificationService.PushNotificationType;

namespace Umbervault.Game.Tests.Army;

/// <summary>A troop upgrade hurried with an item: the phone's reminder follows the new end the server answers.</summary>
public sealed class TroopUpgradeSpeedUpTests : PushPlanningTest
{
    public TroopUpgradeSpeedUpTests() => OnlySwitch(PushSwitchIds.Upgrades);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reminder_moves_to_the_shortened_end_also_when_the_room_closed_before_the_answer(bool closedFirst)
    {
        UserData.instance.userHybridData!.userUpgradingHybridList.Add(new UserUpgradingHybrid { hybridId = 31, upgradingFinishTime = ServerNow + 600, nextLevel = 2 });
        Service.ResetPushNotification();
        Assert.Equal([((int)Kind.HYBRID_UPGRADE, 600.0, "msg12 {BuildingName}{DevilName}Grunt")], Pending());

        var room = new SceneObject("TrainingRoom").AddComponent<TrainingRoomPanelController>();
        Frames(1);
        room.DoUseSpeedUpItem(new Pack { itemId = 9, amount = 1 });
        Frames(2);
        if (closedFirst)
        {
            SceneObject.Destroy(room.SceneObject);
            Frames(1);
        }
        server.Answer(server.Index(CMD_ID.UseItemToSpeedUpHybridUpgrading), new UseItemToSpeedUpHybridUpgradingACK
        {
            userUpgradingHybrid = new UserUpgradingHybrid { hybridId = 31, upgradingFinishTime = ServerNow + 120, nextLevel = 2 },
        });
        Frames(2);

        Assert.Equal([((int)Kind.HYBRID_UPGRADE, 120.0, "msg12 {BuildingName}{DevilName}Grunt")], Pending());
    }
}
