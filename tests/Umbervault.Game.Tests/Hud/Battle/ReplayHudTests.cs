/*
 * Drives the replay screen with a battle and a report, then reads back its labels, visibility,
 * layout and the events it raises. The constructor builds a new attack and view for each test. A
 * test first calls UpdateReplaying and, when it wants the result panel, follows with
 * UpdateReplayResult or UpdateReplayGuildResult. Those two calls take only the battle, so the
 * tests put the report in RecordModel beforehand. Raised and Actions come from the base class and
 * hold the events in the order they came.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Tests.Hud.Battle;

public sealed class ReplayHudTests : BattleHudTest
{
    readonly ReplayUIView hud;
    readonly BattleModel bm;

    public ReplayHudTests()
    {
        bm = Attack();
        hud = UiTools.AddChild(Root.SceneObject, Templates.Get(ReplayUIView.PrefabPath)!).GetComponent<ReplayUIView>()!;
        Frames(1);
    }

    ReplayingUIView Replaying => hud.replayingView!;

    /// <summary>
    /// Keeps only the payloads of the speed events, in order, so a test can compare the whole run
    /// of speeds. A pause shows up here too, as 0.
    /// </summary>
    List<object?> Speeds() => [.. Raised.Where(r => r.Action == Action.ReplaySpeedUp).Select(r => r.Data)];

    /// <summary>
    /// Only the stars vary. The fixed 12 trophies and 300 gold come back in the result checks as
    /// -12, 12 and -300, and one demon plus one kind of troop makes two cards.
    /// </summary>
    static BattleReport Report(int stars) => new()
    {
        defenderInfo = Defender(), damageStar = stars, damageRate = 40, attackerGainedGold = 300, attackerGainTrophies = 12,
        usedDevil = { new UserDevil { devilId = Demon, level = 1 } },
        usedUserHybrid = { new UserHybrid { hybridId = Grunt, level = 1, count = 4 } },
    };

    /// <summary>
    /// Play starts at 1x, so four clicks give 2, 4, 1 and 2; the fourth shows that the cycle begins
    /// again.
    /// </summary>
    [Fact]
    public void The_speed_button_steps_through_two_four_and_one_times_and_the_label_agrees()
    {
        hud.UpdateReplaying(bm, Report(1));
        var labels = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            Replaying.OnClickSpeed();
            labels.Add(Replaying.labelSpeed!.Text);
        }

        Assert.Equal([2f, 4f, 1f, 2f], Speeds());
        Assert.Equal(["2x", "4x", "1x", "2x"], labels);
        Assert.Equal("Morwen", Replaying.battleView!.labelName!.Text);
    }

    [Fact]
    public void A_war_replay_hides_the_unit_view_with_its_caption_and_the_loot_and_names_the_defender_from_its_report()
    {
        var feature = BraveFightUIView.FeatureOf(Replaying.btnActorView)!;
        Assert.NotSame(Replaying.btnActorView!.SceneObject, feature); // the caption's holder, not the bare button

        hud.UpdateReplaying(bm, new GuildBattleReport { defenderName = "Morwen", damageRate = 40 });
        Assert.False(feature.ActiveSelf);
        Assert.Equal("Morwen", Replaying.battleView!.labelName!.Text);
        var back = Replaying.buttonBack!.GetComponentInChildren<Label>()!;
        Assert.Equal(Text.ReplayBackGuildWar, back.Key); // the way back leads to the war
        var battle = Replaying.battleView;
        ResourceInfoView[] bars = [battle.defenderResourceInfoView!, battle.attackerResourceInfoView!];
        Assert.All(bars, b => Assert.False(b.SceneObject.ActiveInHierarchy)); // a war plunders nothing: no loot of 0
        Assert.True(battle.labelName.SceneObject.ActiveInHierarchy);

        // The same view is filled again with an ordinary report, so whatever the war report hid or
        // renamed has to be put back.
        hud.UpdateReplaying(bm, Report(1));
        Assert.Equal(Text.ReplayBackHome, back.Key);
        Assert.True(feature.ActiveSelf);
        Assert.True(Replaying.btnActorView.SceneObject.ActiveInHierarchy);
        Assert.All(bars, b => Assert.True(b.SceneObject.ActiveInHierarchy));
    }

    /// <summary>
    /// The clicks trace as 2, then 0 for the stop, then 2 again and only then 4: the first click
    /// after a pause resumes and does not step on. The unit view click in between must raise
    /// nothing.
    /// </summary>
    [Fact]
    public void After_a_pause_the_speed_button_resumes_the_speed_it_had_and_the_unit_view_waits()
    {
        hud.UpdateReplaying(bm, Report(1));
        Replaying.OnClickSpeed();
        Replaying.OnClickStop();
        Replaying.OnActorViewClick();
        Replaying.OnClickSpeed();
        Replaying.OnClickSpeed();

        Assert.Equal([2f, 0f, 2f, 4f], Speeds());
        Assert.Equal("4x", Replaying.labelSpeed!.Text);
        Assert.DoesNotContain(Action.ReplayActorView, Actions);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void However_many_kinds_were_sent_the_row_of_troops_stays_within_the_panel(int kinds)
    {
        var report = Report(1);
        report.usedUserHybrid.Clear();
        for (int i = 0; i < kinds; i++) report.usedUserHybrid.Add(new UserHybrid { hybridId = Grunt, level = 1, count = 1 });
        RecordModel.Report = report;
        hud.UpdateReplaying(bm, report);

        hud.UpdateReplayResult(bm);

        var grid = hud.resultView!.troopsLostGridList!;
        float room = grid.Transform.Parent!.SceneObject.GetComponent<Widget>()!.Width;
        // The cell width is scaled into the parent's units, which makes the row comparable with
        // the parent's width.
        float row = grid.Transform.ChildCount * grid.CellWidth * grid.Transform.LocalScale.X;
        Assert.InRange(row, 0, room);
        // The demon adds a card, so 12 kinds need 13 cells. The row may shrink only if that many
        // cells at full width would overrun the panel, and must stay at full size otherwise.
        Assert.Equal(kinds + 1 > room / grid.CellWidth, grid.Transform.LocalScale.X < 1);
    }

    [Fact]
    public void A_battle_without_stars_shows_the_attackers_trophies_lost_and_the_defenders_won()
    {
        RecordModel.Report = Report(0);
        hud.UpdateReplaying(bm, RecordModel.Report);

        hud.UpdateReplayResult(bm);

        var result = hud.resultView!;
        // Reads the value the count runs towards, so no frames have to pass first. With no stars
        // the trophies change sides, yet the defender still loses the 300 gold.
        Assert.Equal(-12, result.atkResultInfoView!.trophyValueView!.tweemValue!.to);
        Assert.Equal(12, result.defResultInfoView!.trophyValueView!.tweemValue!.to);
        Assert.Equal(-300, result.defResultInfoView.goldValueView!.tweemValue!.to);
        Assert.Equal(2, result.troopsLostGridList!.Transform.ChildCount);
        Assert.False(Replaying.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_guild_replay_result_has_no_bars_counts_once_its_animation_ends_and_leads_back_by_the_back_key()
    {
        RecordModel.GuildReport = new GuildBattleReport { defenderInfo = Defender(), damageStar = 1, damageRate = 64 };
        hud.UpdateReplaying(bm, RecordModel.GuildReport);
        Assert.False(Replaying.btnActorView!.SceneObject.ActiveInHierarchy);

        hud.UpdateReplayGuildResult(bm);
        var result = hud.resultView!;
        Frames(45);
        Assert.False(result.atkResultInfoView!.SceneObject.ActiveSelf);
        Assert.True(result.ani!.GetCurrentStateInfo(0).IsName(ReplayResultUIView.GuildEndState));
        Frames(45);
        // Emptied so that Actions holds nothing but what the back key raises.
        Raised.Clear();
        BackKey();

        Assert.Equal("64", result.damageView!.destructionRate!.Text);
        Assert.Equal("Back to the war", result.backToMainButtonLabel!.Text);
        Assert.Equal([Action.FightResultBackToMain], Actions);
    }
}
