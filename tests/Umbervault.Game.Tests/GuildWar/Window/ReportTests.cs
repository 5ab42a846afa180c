/*
 * Checks the battle report panel on its own, fed with two hand-made sides. Each side holds its
 * attackers, sections and reports; GuildWarBattleReportData pairs them, and SetBattleReport turns
 * the pair into a summary per guild, rows of attacks and a board of attackers with their slots.
 * The first side given is shown on the left. Rows run from the newest attack down, whereas an
 * attacker's slots fill from the oldest, so the tests set finish times with care.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.GuildWar;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Report;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.GuildWar.Window;

public class ReportTests : WarWindowTest
{
    readonly GuildWarBattleReportView report;

    /// <summary>
    /// The panel is placed under the UI root and given a frame before the view is fetched, so its
    /// parts are ready when a test fills them.
    /// </summary>
    public ReportTests()
    {
        var panel = SceneObject.Instantiate(TemplateAssets.Load(GuildWarView.BattleReportPath)!);
        UIMgr.AddViewToUIChild(panel, SceneObject.Find(UIMgr.UIRootName)!.Transform);
        Frames(1);
        report = panel.GetComponent<GuildWarBattleReportView>()!;
    }

    /// <summary>
    /// Each side has one section with two defenders, so 6 stars can be won from it. Defender names
    /// carry the guild's name, which lets a tag show whose defender it is.
    /// </summary>
    static GuildWarBattleData Side(string guild, params string[] attackers) => new()
    {
        guildName = guild, flagID = 2,
        attackers = [.. attackers.Select(a => Member(a))],
        defendSections = [new BattleSection { sectionId = 1, defenderList = { Member(guild + "-d1"), Member(guild + "-d2") } }],
        guildWarFormationData = new GuildWarFormationData(1),
    };

    static GuildBattleReport Attack(string attacker, string defender, long finished, int stars = 1, int rate = 40) => new()
    {
        attackerId = attacker, attackerName = attacker, defenderId = defender, defenderName = defender, finishedTime = finished, damageStar = stars, damageRate = rate,
    };

    [Fact]
    public void A_war_without_attacks_shows_no_rows_no_crowns_and_only_unused_slots()
    {
        report.OpenView();
        report.SetBattleReport(new GuildWarBattleReportData(Side("us", "a", "b"), Side("them", "x")));
        // Folding comes after the report is filled, as the board has to be built before its
        // position is checked.
        report.AttackBoardIn(false);
        Assert.Empty(report.guildWarBattleReportItems);
        // Two attacks per attacker: two attackers on the left give 0/4, and one on the right gives
        // 0/2.
        Assert.Equal(("0/4", "0"), (report.leftGuildInfo!.guildAttackNumber!.Text, report.leftGuildInfo.guildScore!.Text));
        Assert.Equal("0/2", report.rightGuildInfo!.guildAttackNumber!.Text);
        Assert.All(report.leftAttackerBoard!.guildWarBattleReportAttackerItems!.SelectMany(l => l.attackTimes), slot => Assert.False(slot.use!.ActiveSelf));
        // A folded board offers only the button that brings it in.
        Assert.Equal((true, false), (report.leftAttackerBoard.inButton!.SceneObject.ActiveSelf, report.leftAttackerBoard.outButton!.SceneObject.ActiveSelf));
        Assert.True(report.leftAttackerBoard.animator!.GetCurrentStateInfo().IsName(GuildWarBattleReportAttackerBoard.OutState));
        // Opened folded: no frame shows the attackers before the fold.
        var sheet = report.leftAttackerBoard.Transform.Find("Sheet")!.SceneObject;
        // The sheet is checked before each frame is run, so the state right after opening counts
        // too, and a short flash during the animation would be caught.
        for (int frame = 0; frame < 12; frame++, Frames(1)) Assert.False(sheet.ActiveInHierarchy);
    }

    [Fact]
    public void Both_guilds_attacks_interleave_newest_first_with_the_players_guild_on_the_left()
    {
        var us = Side("us", "a");
        var them = Side("them", "x");
        // Finish times alternate between the guilds, so the rows come out right only if both lists
        // are merged by time and not placed one after the other.
        us.guildBattleReports = [Attack("a", "them-d2", Now - 300, 3, 100), Attack("a", "them-d1", Now - 100)];
        them.guildBattleReports = [Attack("x", "us-d1", Now - 200, 2)];
        report.SetBattleReport(new GuildWarBattleReportData(us, them));

        var rows = report.guildWarBattleReportItems;
        Assert.Equal([Now - 100, Now - 200, Now - 300], rows.Select(r => r.guildBattleReport!.finishedTime));
        // The left half belongs to the player's guild in each row: it shows the attack part when
        // that guild attacked, and the defend part when it was attacked, as in the middle row.
        Assert.Equal([true, false, true], rows.Select(r => r.left!.guildWarBattleReportAttack!.SceneObject.ActiveSelf));
        Assert.Equal("1-1.us-d1", rows[1].left!.guildWarBattleReportDefend!.guildMemberTag!.Text);
        Assert.Equal("100%", rows[2].left!.guildWarBattleReportAttack!.destruction!.Text);
        // 4 of the 6 stars of the only section, worth 30.
        Assert.Equal("20", report.leftGuildInfo!.guildScore!.Text);
        // Slots run oldest first, opposite to the rows. Slot 0 holds the attack of 300 seconds
        // ago, on the second defender of section 1, hence 1-2.
        var line = report.leftAttackerBoard!.GetGuildWarBattleReportAttackerItem("a")!;
        Assert.Equal("1-2.them-d2", line.attackTimes[0].defenderTag!.Text);
    }

    [Fact]
    public void An_attacker_with_more_attacks_than_slots_shows_the_oldest_and_the_rest_is_logged()
    {
        var us = Side("us", "a");
        // Given out of order on purpose. By time they run d2, d1, d1, and with two slots the
        // newest, 10 seconds ago, finds no place.
        us.guildBattleReports = [Attack("a", "them-d1", Now - 10), Attack("a", "them-d2", Now - 30), Attack("a", "them-d1", Now - 20)];
        report.SetBattleReport(new GuildWarBattleReportData(us, Side("them")));
        var line = report.leftAttackerBoard!.GetGuildWarBattleReportAttackerItem("a")!;
        Assert.Equal(["1-2.them-d2", "1-1.them-d1"], line.attackTimes.Select(s => s.defenderTag!.Text));
        // The overflow is logged with the number of attacks, and affects the board alone: the rows
        // still list all three.
        Assert.Contains(Errors, e => e.Contains("3 > "));
        Assert.Equal(3, report.guildWarBattleReportItems.Count);
    }

    [Fact]
    public void An_attack_dated_ahead_of_the_clock_ended_no_time_ago_and_its_replay_goes_to_the_window()
    {
        var us = Side("us", "a");
        // The finish time lies 50 seconds in the future. The elapsed time is held at 0, so the row
        // does not show a negative age.
        var ahead = Attack("a", "them-d1", Now + 50);
        us.guildBattleReports = [ahead];
        var heard = new List<object?>();
        // Listens on the report panel, as the window does, so the row's replay click must be
        // passed up with the clicked attack as its payload.
        report.AddNotify((_, e) => heard.Add(((GuildWarEventArgs)e).Payload));
        report.SetBattleReport(new GuildWarBattleReportData(us, Side("them")));
        var row = report.guildWarBattleReportItems.Single();
        Assert.Equal(Game.Core.Utilities.CommonFunction.TimeToString(0) + " ago", row.time!.Text);
        row.replayButton!.OnClick.Invoke();
        Assert.Equal([(object?)ahead], heard);
    }

    [Fact]
    public void The_back_key_hides_the_open_report_and_a_destroyed_report_leaves_no_back_action()
    {
        // Counted before the first opening, so the final comparison covers both ends of an open
        // report: hidden by the back key, and destroyed while still open.
        int before = Keys.backActions.Count;
        report.OpenView();
        PressBack();
        Assert.False(report.SceneObject.ActiveSelf);
        report.OpenView();
        SceneObject.DestroyImmediate(report.SceneObject);
        Assert.Equal(before, Keys.backActions.Count);
    }
}
