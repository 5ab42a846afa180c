/*
 * Tests the invasion HUD, where the player's demon defends the throne and pays for skills with
 * souls. The constructor puts a demon skill into the tables and marks the demon as attacking in
 * the user data. Only then does it ask ActorService for the skills and fill the button list. Tests
 * drive the HUD with Tell, read what its buttons raise, or pass it a finished battle. The last
 * test goes through the result state and the global BraveScreen to check the music.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Protocol.Tables.Units;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;
using Mv = Umbervault.Game.Core.Events.MvEventArgs.Action;

namespace Umbervault.Game.Tests.Hud.Battle;

public sealed class BraveHudTests : BattleHudTest
{
    const long BraveSkill = 1200014;
    readonly BraveUIView hud;
    readonly List<BraveSkillData> skills;

    public BraveHudTests()
    {
        var tables = StaticTableData.instance;
        // Puts the skill in the demon's fourth slot, in place of the second slot that the base
        // class fills.
        tables.SetDevilLevelSettingList([new DevilLevelSetting { id = Demon, lv = 1, hp = 1200, prefab = "De001_1", skill4ID = BraveSkill, skill4LV = 1 }]);
        // The row is keyed by the demon's id and not by the skill's. Its cost of 30 souls is the
        // threshold the colour test works around.
        tables.SetChallengerInvasionSkillSettingList([new ChallengerInvasionSkillSetting { id = Demon, time = 1, cost = 30 }]);
        UserData.instance.SetUserDevilData([new UserDevil { devilId = Demon, level = 1, status = DevilStatus.ATTACK }]);
        hud = UiTools.AddChild(Root.SceneObject, Templates.Get(BraveUIView.PrefabPath)!).GetComponent<BraveUIView>()!;
        Frames(1);
        // Reads the tables and the user's demons set above, so it has to come after them.
        skills = ActorService.GetBraveSkillData();
        hud.fightUI!.InitSkillList(skills);
        Frames(1);
    }

    BraveSkillItem Button => hud.fightUI!.listSkillButton[0];

    /// <summary>
    /// The values travel as one nested array behind the action, so the HUD receives two entries
    /// however many values are given.
    /// </summary>
    void Tell(Mv action, params object[] values) => hud.OnNotification(this, MvEventArgs.GetInstance([action, values]));

    [Fact]
    public void In_the_lesson_the_give_up_button_is_grey_and_deaf_and_the_unit_view_is_gone()
    {
        var fight = hud.fightUI!;
        hud.BraveInTeachState();
        Frames(1);
        var giveUp = fight.buttonGiveup!;
        Assert.False(giveUp.IsEnabled);
        // Disabling the button is not enough: each of its sprites must be grey and each label
        // partly transparent.
        Assert.All(giveUp.GetComponentsInChildren<Sprite>(), face => Assert.True(face.Grey));
        Assert.All(giveUp.GetComponentsInChildren<Label>(), words => Assert.True(words.Alpha < 1));
        Assert.False(fight.btnActorView!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Before_any_soul_every_skill_is_grey_and_the_throne_reads_a_hundred()
    {
        Assert.Equal("0", hud.fightUI!.labelSoulCount!.Text);
        Assert.True(Button.grayViews.All(g => g.GetSprite()!.Grey));
        // Damage counts the other way round for a defender, so the throne starts at 100.
        Assert.Equal(100, hud.fightUI.damageView!.destoryRate!.value);
        // The buttons are the pool's, woken at their template's size, so an invasion fought again takes them back from it.
        Assert.Contains(Button.SceneObject, Game.Core.Pools.PoolManager.Instance!.usingGo.Keys);
        Assert.Equal(hud.fightUI.skillButtonTemplate!.Transform.LocalScale, Button.Transform.LocalScale);
    }

    [Theory]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void A_skill_takes_its_colour_exactly_when_the_souls_reach_its_cost(int souls, bool grey)
    {
        Tell(Mv.ChangeSoul, souls);

        Assert.Equal(grey, Button.grayViews.All(g => g.GetSprite()!.Grey));
        // Its cost reads once, in red while it cannot be paid, as every price the player falls short of.
        var cost = Assert.Single(Button.GetComponentsInChildren<Label>(), l => l.IsActiveAndEnabled && l.ShownText == "30");
        Assert.Equal(grey ? Content.UI.Kit.Theme.KitColors.Refusal : Content.UI.Kit.Theme.KitColors.Soul, cost.Color);
        Assert.Equal(souls.ToString(System.Globalization.CultureInfo.InvariantCulture), hud.fightUI!.labelSoulCount!.Text);
    }

    [Fact]
    public void The_frame_follows_the_model_and_a_tap_on_the_chosen_skill_lets_go_of_it()
    {
        Button.OnButtonClick();
        Assert.Same(skills[0], Raised[^1].Data);
        // The tap raises the selection event but leaves the frame dark. The frame lights only when
        // the model answers with SelectSkill.
        Assert.False(Button.gbSelect!.ActiveSelf);

        Tell(Mv.SelectSkill, skills[0]);
        Button.OnButtonClick();

        Assert.True(Button.gbSelect.ActiveSelf);
        // Tapping the skill that is already chosen raises the same event with null data, which
        // means the choice is dropped.
        Assert.Equal((Action.FightSkillSelect, (object?)null), (Raised[^1].Action, Raised[^1].Data));
    }

    [Fact]
    public void A_loss_shows_the_way_back_at_once_and_a_starless_win_still_counts_and_returns()
    {
        // The player defends here, so AllDestroyed is the loss.
        var bd = new BraveInvasionData(new ChallengerInvasionLevelSetting { id = 1, stage = 1, exp = 12 }) { battleResult = BattleResult.AllDestroyed };
        hud.UpdateResult(bd);
        var result = hud.resultUI!;
        Assert.True(result.buttonReturn!.SceneObject.ActiveSelf);
        Assert.False(result.itemParent!.ActiveSelf);

        // Time running out is a win for the defender, even with a destruction rate of 0 and so no
        // stars.
        bd.battleResult = BattleResult.TimeUp;
        bd.destoryRate = 0;
        hud.UpdateResult(bd);
        // The same result view is used again, so the return button left visible by the loss must
        // first be hidden and then come back once the win has been counted out.
        Assert.False(result.buttonReturn.SceneObject.ActiveSelf);
        Frames(90);

        Assert.True(result.buttonReturn.SceneObject.ActiveSelf);
        Assert.True(result.gbWin!.ActiveSelf);
    }

    /// <summary>The invasion screen as the battle states reach it, over this HUD.</summary>
    sealed class HudScreen(BraveUIView hud) : Game.Ranking.Invasion.Battle.IBraveScreen
    {
        public void UpdateStartView(BraveInvasionData battle, List<BraveSkillData> skills) { }
        public void UpdateDestoryRate(int rate, int stars) { }
        public void UpdateTime(string text) { }
        public void UpdateBraveCost(BraveInvasionData battle) { }
        public void UpdateResult(BraveInvasionData battle) => hud.UpdateResult(battle);
        public Engine.Scene.Transform? SoulCounter => null;
    }

    [Theory]
    [InlineData(BattleResult.TimeUp, BraveUIView.WinMusic)]
    [InlineData(BattleResult.AttackersAllDead, BraveUIView.WinMusic)]
    [InlineData(BattleResult.AllDestroyed, BraveUIView.LoseMusic)]
    public void The_invasion_result_starts_its_music_once_and_plays_it_through_once(BattleResult end, string music)
    {
        var started = new List<string>();
        // Replaces the global clip loader to record each requested path, and returns a silent
        // generated clip so that no sound file is needed.
        Game.UI.Sound.AudioPlay.ClipLoader = path =>
        {
            started.Add(path);
            return Engine.Audio.AudioClip.Generate(path, 3, _ => 0);
        };
        // The result state reaches its screen through this global, so it must be set before
        // showResult.
        Game.Ranking.Invasion.Battle.BraveScreen.Current = new HudScreen(hud);
        var battle = new BraveInvasionData(new ChallengerInvasionLevelSetting { id = 1, stage = 1 }) { battleResult = end };

        // The state is made on its own and showResult is called by hand, so no state machine is
        // needed to reach the result.
        new Game.Ranking.Invasion.Battle.BraveResultState(null!, (int)Game.Flow.States.StateID.BraveResultState) { result = battle }.showResult();
        Frames(2);

        // Other sounds may load as well, so only background music paths are compared. A single
        // entry shows that the music was not started twice.
        Assert.Equal([music], started.Where(path => path.Contains("/bgm", StringComparison.Ordinal)));
        var source = Game.UI.Sound.SoundManager.Instance!.GetCurrentBGMPlayer()!;
        // Loop must be off, or the result music would begin again after its end.
        Assert.Equal((music, true, false), (source.Clip?.Name, source.IsPlaying, source.Loop));
    }
}
