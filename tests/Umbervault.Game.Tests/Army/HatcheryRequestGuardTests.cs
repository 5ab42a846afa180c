/*
 * Sends one demon upgrade through HatcheryController with the hold on or off, then compares three
 * results: the command recorded by the connection, the player's gold, and the status of the panel.
 * All three must agree, because a price taken or a status changed without a sent command would
 * leave the client out of step with the server. The constructor fills the static tables and player
 * data first, since the upgrade reads its price and time from them.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Army;

/// <summary>
/// A demon upgrade held back because a paid finish or revival is still unanswered: the server never hears of it,
/// so the hatchery must neither take its price nor show it running.
/// </summary>
public sealed class HatcheryRequestGuardTests : GameTest
{
    const long Imp = 120003, Now = 1_800_000_000;
    static readonly DevilSetting kind = new() { id = Imp, maxLV = 3, upgradeResourceType = ResourceType.Gold };
    readonly RecordingConnection server;
    readonly UserOwnedResourcesData owned;

    public HatcheryRequestGuardTests()
    {
        StaticTableData.instance.SetDevilSettingList([kind]);
        // The price and time stand on the row of the level being reached: going from level 1 to 2
        // costs 300 and takes 600.
        StaticTableData.instance.SetDevilLevelSettingList([
            new() { id = Imp, lv = 1, prefab = "De003_1" }, new() { id = Imp, lv = 2, prefab = "De003_1", upgradeResource = 300, upgradeTime = 600 },
        ]);
        server = RecordingConnection.Install();
        UserData.instance.SetServerTimeStamp(Now);
        owned = UserData.instance.userOwnedResources = new UserOwnedResourcesData { gold = new ResourcesValueWithMaxValue(1000, 5000, false) };
    }

    /// <summary>
    /// With 1000 gold at the start, the upgrade that is sent leaves 1000 - 300 = 700; the held one
    /// leaves 1000.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1000, DevilPanelStatus.Upgrade)]
    [InlineData(false, 1, 700, DevilPanelStatus.In_Upgrade)]
    public void An_upgrade_goes_out_paid_and_running_only_while_no_paid_request_is_unanswered(bool heldBack, int sent, int gold, DevilPanelStatus shown)
    {
        var hatchery = new SceneObject("Hatchery").AddComponent<HatcheryController>();
        var panel = new SceneObject("Panel").AddComponent<DevilPanelController>();
        panel.Init(new UserDevil { devilId = Imp, level = 1, status = DevilStatus.NORMAL }, kind);
        Frames(1);
        // Sets the hold directly, so no paid request has to be made first.
        HatcheryService.Instance.isSendService(heldBack);

        hatchery.OnNotification(null, HatcheryEventArgs.GetInstance([HatcheryEventArgs.Action.Upgrade, panel]));
        Frames(3);

        Assert.Equal(sent, server.Types.Count(type => type == CMD_ID.UpgradeDevil));
        Assert.Equal((gold, shown), (owned.gold!.value, panel.currentStatus));
        // The controller keeps the panel as its settingDevil only when the upgrade went out.
        Assert.Equal(!heldBack, ReferenceEquals(hatchery.settingDevil, panel));
    }
}
