/*
 * Checks the list of past wars on its own, without the war window around it. The constructor loads
 * the panel from its template and puts it under the UI root; each test then hands wars to
 * CreateGuildWarRecord and reads the rows it builds. A row's detail button reports upward through
 * the list's notifications, and the signed crowns are worked out by a static method of the row.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.GuildWar;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Record;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.Tests.GuildWar.Window;

public class RecordListTests : WarWindowTest
{
    readonly GuildWarRecordView list;

    /// <summary>
    /// The panel goes under the UI root and gets one frame before its view is used, so that its
    /// components have been set up.
    /// </summary>
    public RecordListTests()
    {
        var panel = SceneObject.Instantiate(TemplateAssets.Load(GuildWarView.RecordPath)!);
        UIMgr.AddViewToUIChild(panel, SceneObject.Find(UIMgr.UIRootName)!.Transform);
        Frames(1);
        list = panel.GetComponent<GuildWarRecordView>()!;
    }

    /// <summary>
    /// Crowns are derived from the session number, 40 + session for the guild and 10 + session for
    /// the opponent, so each war has its own recognisable figures.
    /// </summary>
    static GuildBattleHistory War(int session, long finished, GuildBattleOutcome outcome = GuildBattleOutcome.GuildBattleVictory) => new()
    {
        guildBattleSession = session, raceLevel = 1, finishTime = finished, battleOutcome = outcome, gainCrowns = 40 + session,
        opponentGainCrowns = 10 + session, opponentGuildName = "Foe " + session, opponentGuildPortraitId = 5,
    };

    [Fact]
    public void Wars_handed_over_oldest_first_are_listed_newest_first_and_a_new_list_replaces_the_old()
    {
        list.CreateGuildWarRecord([War(1, Now - 300), War(2, Now - 200), War(3, Now - 100)]);
        // The same list is handed over twice: rows left from the first call would make six. Both
        // the grid's children and the item list are checked, since each could keep old entries.
        list.CreateGuildWarRecord([War(1, Now - 300), War(2, Now - 200), War(3, Now - 100)]);
        var rows = Enumerable.Range(0, list.grid!.ChildCount).Select(i => list.grid.GetChild(i).GetComponent<GuildWarRecordItem>()!).ToList();
        Assert.Equal([3, 2, 1], rows.Select(r => r.guildBattleHistory!.guildBattleSession));
        Assert.Equal(3, list.guildWarRecordItems.Count);
    }

    [Fact]
    public void An_entry_shows_the_tier_both_crowns_the_opponent_and_the_guilds_flag_of_today()
    {
        list.CreateGuildWarRecord([War(4, Now - 90, GuildBattleOutcome.GuildBattleTie)]);
        // The flag changes between two builds of the same war. The history entry holds only the
        // opponent's portrait, so the left flag must come from the guild's present data.
        player.GetGuildData()!.guildInfo!.guildPortraitId = 5;
        list.CreateGuildWarRecord([War(4, Now - 90, GuildBattleOutcome.GuildBattleTie)]);
        var row = list.guildWarRecordItems.Single();
        // Session 4 gives 40 + 4 = 44 and 10 + 4 = 14. Portrait 5 becomes Flag_05, padded to two
        // digits.
        Assert.Equal(("44", "14", "44", "Foe 4"), (row.leftScore!.Text, row.rightScore!.Text, row.gainCrowns!.Text, row.rightGuildName!.Text));
        Assert.Equal(("Flag_05", "Flag_05"), (row.leftGuildFlag!.SpriteName, row.rightGuildFlag!.SpriteName));
        Assert.Equal((false, false, true), (row.victory!.ActiveSelf, row.defeat!.ActiveSelf, row.tie!.ActiveSelf));
        Assert.Contains("10", row.raceParticipateNumber!.Text);
    }

    [Fact]
    public void The_detail_button_asks_for_that_wars_report()
    {
        var heard = new List<(GuildWarEventArgs.Action, object?)>();
        // Listens on the list and not on the row, so the click has to be passed up. The payload
        // must be the war itself, from which the report is requested.
        list.AddNotify((_, e) => heard.Add((GuildWarEventArgs.GetGuildWarEventArgs(e), ((GuildWarEventArgs)e).Payload)));
        var war = War(7, Now - 10);
        list.CreateGuildWarRecord([war]);
        list.guildWarRecordItems[0].detailButton!.OnClick.Invoke();
        Assert.Equal([(GuildWarEventArgs.Action.RecordClickDetailClick, (object?)war)], heard);
    }

    /// <summary>
    /// A victory shows the guild's own gain, 40 + 1, with a plus; a defeat shows the opponent's
    /// gain, 10 + 1, with a minus; a tie shows 0. An outcome outside these three gives an empty
    /// text.
    /// </summary>
    [Theory]
    [InlineData(GuildBattleOutcome.GuildBattleVictory, "+41")]
    [InlineData(GuildBattleOutcome.GuildBattleDefeat, "-11")]
    [InlineData(GuildBattleOutcome.GuildBattleTie, "0")]
    [InlineData((GuildBattleOutcome)0, "")]
    public void The_signed_crowns_of_a_war_follow_its_outcome(GuildBattleOutcome outcome, string crowns) =>
        Assert.Equal(crowns, GuildWarRecordItem.GetCrown(War(1, Now, outcome)));
}
