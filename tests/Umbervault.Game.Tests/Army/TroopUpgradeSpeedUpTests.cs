/*
 * Drives the training room's item speed-up of a troop upgrade against a scripted server. Both
 * tests put hybrid 31 into the player's upgrading list with 600 s left, add a
 * TrainingRoomPanelController and step frames between actions. The first answers the request by
 * hand with an earlier end and compares the planned reminders; the second has no item and checks
 * that the request is not sent.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Settings;
using Umbervault.Game.Tests.Settings;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.Dialogs;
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
        // Plans the 600 s reminder first, so the 120 s read at the end must have replaced an
        // existing one.
        Service.ResetPushNotification();
        Assert.Equal([((int)Kind.HYBRID_UPGRADE, 600.0, "msg12 {BuildingName}{DevilName}Grunt")], Pending());

        var room = new SceneObject("TrainingRoom").AddComponent<TrainingRoomPanelController>();
        Frames(1);
        room.DoUseSpeedUpItem(new Pack { itemId = 9, amount = 1 });
        Frames(2);
        // The request is already out when the panel is destroyed, so the answer has to update the
        // data and the reminder without it.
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

        // Comparing the whole list also proves the 600 s entry is gone; 120 is the answered end
        // less ServerNow.
        Assert.Equal([((int)Kind.HYBRID_UPGRADE, 120.0, "msg12 {BuildingName}{DevilName}Grunt")], Pending());
    }

    /// <summary>With no speed-up item left, the banner's Speed Up says so and asks nothing of the server.</summary>
    [Fact]
    public void Speed_up_without_an_item_shows_its_tip_and_opens_and_sends_nothing()
    {
        // Roots and templates stand ready, so a missing VM_SpeedUp reflects the path taken rather
        // than an incomplete scene.
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        UserData.instance.userHybridData!.userUpgradingHybridList.Add(new UserUpgradingHybrid { hybridId = 31, upgradingFinishTime = ServerNow + 600, nextLevel = 2 });
        var room = new SceneObject("TrainingRoom").AddComponent<TrainingRoomPanelController>();
        Frames(1);
        room.SpeedUpUpgrade();
        Frames(1);

        Assert.Equal([Localization.Get(TrainingRoomPanelController.NoSpeedUpItemText)], ShownTips.Normal);
        Assert.Null(UIMgr.instance.GetViewModel<VM_SpeedUp>(false));
        Assert.DoesNotContain(CMD_ID.UseItemToSpeedUpHybridUpgrading, server.Types);
    }
}
