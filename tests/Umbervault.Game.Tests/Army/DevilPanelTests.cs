/*
 * Follows DevilPanelController from a player's demon record to the status its panel shows. Init
 * takes the record and the demon's table row and works out currentStatus; UpdateStatus and
 * UpgradeFinish bring it up to date after a change, and running frames ends a revival whose time
 * is over. The constructor loads three level rows for one demon, matching the top level of 3 in
 * kind. Most tests use a bare panel, one uses the real hatchery card, and the revival test records
 * what is sent to the server.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Army;

public class DevilPanelTests : GameTest
{
    const long Imp = 120003;

    static readonly DevilSetting kind = new() { id = Imp, maxLV = 3, SummonResourceValue = 100 };

    public DevilPanelTests()
    {
        StaticTableData.instance.SetDevilSettingList([kind]);
        StaticTableData.instance.SetDevilLevelSettingList([
            new() { id = Imp, lv = 1, prefab = "De003_1" }, new() { id = Imp, lv = 2, prefab = "De003_1" }, new() { id = Imp, lv = 3, prefab = "De003_2" },
        ]);
    }

    /// <summary>
    /// A null record stands for a demon the player has never summoned.
    /// </summary>
    static DevilPanelController Panel(UserDevil? record)
    {
        var panel = new SceneObject("Panel").AddComponent<DevilPanelController>();
        panel.Init(record, kind);
        return panel;
    }

    /// <summary>
    /// Level and status decide together: UPGRADE at level 0 is a first summon but from level 1 an
    /// upgrade, and NORMAL offers an upgrade until the level reaches the top of 3.
    /// </summary>
    public static TheoryData<int, DevilStatus, DevilPanelStatus> Records => new()
    {
        { 0, DevilStatus.UPGRADE, DevilPanelStatus.In_Summon },
        { 1, DevilStatus.UPGRADE, DevilPanelStatus.In_Upgrade },
        { 2, DevilStatus.NORMAL, DevilPanelStatus.Upgrade },
        { 3, DevilStatus.NORMAL, DevilPanelStatus.MaxLevel },
        { 2, DevilStatus.ATTACK, DevilPanelStatus.In_Garrison },
        { 2, DevilStatus.DEAD, DevilPanelStatus.In_Revival },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_panel_shows_what_its_demon_is_doing(int level, DevilStatus status, DevilPanelStatus shown)
    {
        // The finish time is far ahead, so no timed status runs out, and half the largest value
        // leaves room for sums with it.
        var panel = Panel(new UserDevil { devilId = Imp, level = level, status = status, finishTime = long.MaxValue / 2 });

        Assert.Equal(shown, panel.currentStatus);
    }

    [Fact]
    public void A_demon_never_summoned_can_be_summoned_and_counts_as_level_0_for_its_first_level()
    {
        var panel = Panel(null);

        Assert.Equal(DevilPanelStatus.Summon, panel.currentStatus);
        Assert.True(panel.devilData.canLevelUp);
        // The next row is level 2, the one after the level 1 that a summon gives.
        Assert.Equal(2, panel.GetNextLevelSetting?.lv);
    }

    [Theory]
    [InlineData(0, 1, DevilPanelStatus.Upgrade)]
    [InlineData(3, 3, DevilPanelStatus.MaxLevel)]
    public void A_finished_summon_or_upgrade_rises_one_level_and_never_past_the_top(int level, int reached, DevilPanelStatus shown)
    {
        var panel = Panel(new UserDevil { devilId = Imp, level = level, status = DevilStatus.UPGRADE });

        panel.UpgradeFinish(panel.GetDevilData!);

        Assert.Equal((reached, DevilStatus.NORMAL, shown), (panel.GetDevilData!.level, panel.GetDevilData.status, panel.currentStatus));
    }

    [Fact]
    public void The_upgrade_button_of_the_real_card_greys_while_the_next_level_is_locked_and_clears_once_it_opens()
    {
        // The card comes from the hatchery window's own template, so the button and its sprite are
        // the ones the game shows.
        var window = Templates.Get(Game.Dungeon.MainGameView.HatcheryPath)!.GetComponent<HatcheryUIView>()!;
        var card = SceneObject.Instantiate(window.devilPrefab!);
        card.SetActive(true);
        var panel = card.AddComponent<DevilPanelController>();
        var record = new UserDevil { devilId = Imp, level = 1, status = DevilStatus.NORMAL };
        panel.Init(record, kind);
        var upgrade = panel.devilPanelView!.upgradeButton!;
        var face = upgrade.GetComponent<Engine.Widgets.Sprite>()!;

        // A locked level leaves the status at Upgrade and the button visible; only canLevelUp is
        // false.
        Assert.Equal((DevilPanelStatus.Upgrade, true, false), (panel.currentStatus, upgrade.SceneObject.ActiveSelf, panel.devilData.canLevelUp));
        Assert.True(face.Grey, "a locked level greys the button");

        // This limit is separate from the maxLV of 3 in kind. At 2 it lies above the demon's level
        // 1 and opens the upgrade, and UpdateStatus then redraws the button.
        panel.devilData.maxLevel = 2;
        panel.UpdateStatus(record);
        Assert.False(face.Grey, "an open level gives it its own look again");
    }

    [Theory]
    [InlineData(2, DevilPanelStatus.Upgrade)]
    [InlineData(3, DevilPanelStatus.MaxLevel)]
    public void A_revival_whose_time_ran_out_while_away_ends_on_the_first_frame_once_at_the_same_level(int level, DevilPanelStatus shown)
    {
        // The recording connection must be in place before the panel runs, so that the
        // confirmation it sends can be read back; the roots and templates let the tip appear.
        var server = RecordingConnection.Install();
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        var panel = Panel(new UserDevil { devilId = Imp, level = level, status = DevilStatus.DEAD, finishTime = UserData.instance.ServerTime - 5 });
        // Init alone does not end the revival, even though its finish time is 5 in the past.
        Assert.Equal(DevilPanelStatus.In_Revival, panel.currentStatus);

        // Several frames run so that a finish repeated on each frame would show up as more than
        // one tip.
        Frames(4);

        // Unlike a finished upgrade, a revival keeps the level, so a demon at 3 comes back as
        // MaxLevel. With startUpdate off, the panel has stopped its countdown.
        Assert.Equal((level, DevilStatus.NORMAL, shown, false), (panel.GetDevilData!.level, panel.GetDevilData.status, panel.currentStatus, panel.startUpdate));
        Assert.Equal(Imp, server.Body<Protocol.Messages.Devils.ConfirmStatusDevilREQ>(server.Index(CMD_ID.ConfirmStatusDevil)).devilId);
        Assert.Single(ShownTips.Normal);
    }
}
