using Umbervault.Game;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Ranking;
using Umbervault.Game.Ranking.Invasion;
using Umbervault.Journeys.Looks;
using Umbervault.Journeys.Tutorial;

namespace Umbervault.Journeys.Ranking;

/// <summary>The challenger invasion from the home screen: the window, its locks and its card, then a defence.</summary>
public sealed class InvasionJourneys
{
    static ChallengerInvasionUIController? Window => SceneObject.FindObjectOfType<ChallengerInvasionUIController>();

    [Fact]
    public void The_raid_button_offers_the_invasion_window_on_the_last_chapter_and_a_defence_brings_the_challengers() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // The raid button offers a raid on a rival or the challengers' invasion.
        game.Tap(game.HomeButton(Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetBraveButton() is not null, "the choice of battle").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetBraveButton()!.SceneObject)
            .Until(() => Window?.challengerInvasionUIView?.challengerInvasionLevelButton.Count > 0, "the invasion window with its stages")
            .Frames(20).Snap("window");
        var view = Window!.challengerInvasionUIView!;
        Assert.True(view.challengerInvasionChapterButton[0].toggle!.Value);

        // A chapter not yet reached is refused with a word.
        game.Tap(view.challengerInvasionChapterButton[1].SceneObject).UntilDisplays(Game.Data.Localization.Get(Text.InvasionStageLocked)).Snap("locked");
        // The word stands clear of the stages' names, over the window's own title.
        foreach (var tip in SceneObject.FindObjectOfType<Game.UI.Tips.MessageTipHandler>()!.normalTipGrid!.SceneObject.GetComponentsInChildren<Engine.Widgets.Label>())
            foreach (var stage in view.challengerInvasionLevelButton)
                Assert.False(Engine.Widgets.UiTools.ScreenRect(tip.SceneObject).Overlaps(Engine.Widgets.UiTools.ScreenRect(stage.levelName!.SceneObject)),
                    $"the tip \"{tip.ShownText}\" covers the stage \"{stage.levelName.ShownText}\"");
        Assert.True(view.challengerInvasionChapterButton[0].toggle!.Value);

        var first = view.challengerInvasionLevelButton[0];
        game.Tap(first.infoButton!.SceneObject)
            .Until(() => Window!.challengerInvasionLevelInfoUIView!.challengerAppears.Count > 0, "the challengers of the first stage").Frames(10).Snap("card");
        // A stage of fewer kinds than a row holds shows them in the middle of their card.
        var info = Window!.challengerInvasionLevelInfoUIView!;
        // Over the window the card dims it, as a window dims the dungeon, and takes the presses on what lies behind:
        // the chapters and the stages' Defend beside it.
        var dimmed = info.SceneObject.GetComponentsInChildren<Engine.Widgets.ColorRect>().FirstOrDefault(c => c.IsActiveAndEnabled && c.Color.A > 0.5f);
        var frame = Engine.Widgets.UiTools.ScreenRect(Window.SceneObject.GetComponentInChildren<Content.UI.Kit.Parts.KitWindow>()!.Frame!.SceneObject);
        Assert.True(dimmed is not null && Engine.Widgets.UiTools.ScreenRect(dimmed.SceneObject) is var shade
            && shade.X <= frame.X && shade.Y <= frame.Y && shade.XMax >= frame.XMax && shade.YMax >= frame.YMax, "the stage card dims the window behind it");
        foreach (var behind in new[] { view.challengerInvasionChapterButton[1].SceneObject, view.challengerInvasionLevelButton[1].defensiveButton!.SceneObject })
        {
            var hit = Engine.Widgets.UiInput.Raycast(game.Where(behind));
            Assert.True(hit is not null && hit.Transform.IsChildOf(info.Transform), $"a press on {behind.Path} behind the stage card lands on {hit?.Path}");
        }
        var well = Engine.Widgets.UiTools.ScreenRect(info.SceneObject);
        var icons = info.challengerAppears.Select(i => Engine.Widgets.UiTools.ScreenRect(i.SceneObject)).ToList();
        Assert.InRange(icons.Count, 1, 3);
        Assert.InRange((icons.Min(r => r.X) + icons.Max(r => r.XMax)) / 2 - well.Center.X, -well.Width / 20, well.Width / 20);
        // Each kind's level and count stand inside its slot's corner brackets.
        foreach (var icon in info.challengerAppears)
        {
            var slot = Engine.Widgets.UiTools.ScreenRect(icon.SceneObject);
            float inset = slot.Width / 12;
            Assert.True(Engine.Widgets.UiTools.ScreenRect(icon.lv!.SceneObject).X >= slot.X + inset, "the level clears the slot's left bracket");
            Assert.True(Engine.Widgets.UiTools.ScreenRect(icon.count!.SceneObject).XMax <= slot.XMax - inset, "the count clears the slot's right bracket");
        }
        int points = UserData.instance.userOwnedResources!.ap!.value;
        game.Tap(Window!.challengerInvasionLevelInfoUIView!.defensiveButton!.SceneObject)
            .UntilState(StateID.BraveInvasionState, "the invasion battle");
        Assert.Equal(points - first.challengerInvasionLevelSetting!.ap, UserData.instance.userOwnedResources!.ap!.value);
        game.Until(() => MainGameModel.GetBattleModel()?.putAttackList.Count > 0, "the first challenger at the door").Frames(30).Snap("battle");
    });

    /// <summary>
    /// A keeper defends the first stage to its end: the waves come, the fallen pay souls, and the stars follow. Home
    /// again, the next stage is open and the action points count back, also after a new login; a stage without three
    /// stars cannot be swept.
    /// </summary>
    [Fact]
    public void A_defence_ends_in_stars_and_opens_the_next_stage_for_good() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // A keeper some days on: the tutorial's demon on guard and its cannon, and a throne that holds the first stage's heroes.
        string account = Game.Startup.Login.AccountService.GetSavedUserID();
        game.Operator.HandTutorialEndAsync(account).GetAwaiter().GetResult();
        game.Operator.RaiseThroneAsync(account, 5).GetAwaiter().GetResult();
        Relogin.Again(game);

        OpenWindow(game);
        var first = Window!.challengerInvasionUIView!.challengerInvasionLevelButton[0];
        game.Tap(first.defensiveButton!.SceneObject).UntilState(StateID.BraveInvasionState, "the invasion battle");
        var battle = MainGameModel.braveInvasionData!;
        // The waves come on their times, and each fallen hero pays its souls.
        PlayUntil(game, () => battle.soulCount > 0, "the first souls", beforeTheEnd: true).Snap("souls");
        Assert.NotEmpty(MainGameModel.GetBattleModel()!.putAttackList);
        // The heroes' bars stand over heroes in view, sized to them, and the fallen's go with their falls.
        var faults = new List<string>();
        DungeonCheck.BarsFitTheirOwners(faults, "souls");
        DungeonCheck.BarsTellTheirUnitsHealth(faults, "souls");
        var fallen = DungeonCheck.FallenBars();
        game.Frames((int)MathF.Ceiling(DungeonCheck.FallenBarSeconds / Engine.Runtime.Time.FrameSeconds));
        DungeonCheck.BarsGoneWithTheFallen(faults, "souls", fallen);
        ScreenCheck.AssertNone(faults);

        // With souls enough the demon's skill is picked from the bar and cast on the floor; its next cast costs more.
        var fight = SceneObject.FindObjectOfType<Game.Hud.Battle.BraveUIView>()!.fightUI!;
        var skill = fight.listSkillButton[0];
        PlayUntil(game, () => battle.soulCount >= skill.braveSkill!.skillData.skillCost, "souls for the skill", beforeTheEnd: true);
        string cost = skill.labelCount!.Text;
        game.Tap(skill.buttonClick!.SceneObject).Frames(2);
        game.TapAt(Floor()).Frames(10).Snap("cast");
        Assert.NotEqual(cost, skill.labelCount.Text);

        // The end cuts to the last to fall, lying where it fell and drawn large, before the result shows; a hero lying
        // is the middle's own size, so it stands in the middle and need not lie whole in it.
        PlayUntil(game, () => Battle.BattleEndJourneys.FindCut() is not null, "the cut to the last to fall");
        var last = battle.lastActor?.Transform ?? throw new JourneyFailedException("The defence names no last to fall");
        var cut = new List<string>();
        Battle.BattleEndJourneys.CutShows(game, cut, "cut", last, whole: false);
        game.Until(() => Battle.BattleEndJourneys.FindCut()?.ani?.GetCurrentStateInfo(0).NormalizedTime >= 0.8f, "the cut closing in");
        Battle.BattleEndJourneys.CutShows(game, cut, "cut-close", last, whole: false, close: true);
        ScreenCheck.AssertNone(cut);
        var result = SceneObject.FindObjectOfType<Game.Hud.Battle.BraveUIView>()!.resultUI!;
        PlayUntil(game, () => result.SceneObject.ActiveInHierarchy, "the result").Play(90).Snap("result");
        // Every fallen hero's souls came in, the last one's too, less the cast's price, and the server is told so.
        int dropped = MainGameModel.GetBattleModel()!.putAttackList.Where(unit => unit.IsDie())
            .Sum(unit => ((unit.actorModel as Game.Units.HybridModel)?.hybridData as Game.Units.BraveData)?.GetSoul() ?? 0);
        Assert.Equal(dropped - int.Parse(cost, System.Globalization.CultureInfo.InvariantCulture), battle.GetEndRequest().gainSouls);
        OneNumberASpoil(result.gridItems!.SceneObject);
        // Back home, the invasion page opens again where the player left it.
        game.Tap(result.buttonReturn!.SceneObject).Until(() => game.HomeUncovered && MainGameModel.GlobalGameState == GameState.Editoring, "home again")
            .Until(() => Window?.challengerInvasionUIView?.challengerInvasionLevelButton.Count > 0, "the invasion page again").Frames(20);
        int stars = ChallengerInvasionService.GetChallengerInvasionEvaluation(first.challengerInvasionLevelSetting!.id, first.challengerInvasionLevelSetting.stage);
        Assert.InRange(stars, 1, 3);

        for (int login = 0; login < 2; login++)
        {
            if (login > 0) OpenWindow(game);
            game.Snap(login == 0 ? "after-defence" : "after-login");
            var view = Window!.challengerInvasionUIView!;
            Assert.True(view.challengerInvasionLevelButton[1].defensiveButton!.SceneObject.ActiveInHierarchy);
            var second = view.challengerInvasionLevelButton[1];
            Assert.True(ChallengerInvasionService.IsChallengerInvasionLevelUnLock(second.challengerInvasionLevelSetting!.id, second.challengerInvasionLevelSetting.stage));
            Assert.NotEqual(true, second.defensiveButton!.GetComponent<Engine.Widgets.Sprite>()?.Grey);
            Assert.Matches("[0-9]", view.APRecoveryTimeLabel!.Text);
            if (login == 0)
            {
                game.Tap(view.challengerInvasionLevelButton[1].wipeOutButton!.SceneObject)
                    .UntilDisplays(Game.Data.Localization.Get(ChallengerInvasionUIController_NotThreeStars)).Snap("no-sweep");
                // The back key closes the invasion page to the choice of battle, and again that window to the dungeon.
                game.Back().Until(() => Window is null, "the choice of battle").Back().Until(() => game.HomeReady, "the dungeon");
                Relogin.Again(game);
            }
        }
    });

    /// <summary>A stage won with three stars is swept from the window: its points go and the reward dialog shows what it gave.</summary>
    [Fact]
    public void A_three_star_stage_is_swept_for_its_reward() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string account = Game.Startup.Login.AccountService.GetSavedUserID();
        game.Operator.WinInvasionStageAsync(account, 1, 1, 3).GetAwaiter().GetResult();
        Relogin.Again(game);

        OpenWindow(game).Snap("three-stars");
        var first = Window!.challengerInvasionUIView!.challengerInvasionLevelButton[0];
        // Only the three-star stage's sweep reads as usable; a stage short of three stars shows its sweep faded.
        var sweepWords = Window.challengerInvasionUIView.challengerInvasionLevelButton.Select(level =>
            level.wipeOutButton!.SceneObject.GetComponentsInChildren<Engine.Widgets.Label>().Min(label => label.FinalAlpha)).ToList();
        Assert.Equal(1f, sweepWords[0]);
        Assert.All(sweepWords.Skip(1), alpha => Assert.True(alpha < 0.5f, $"a sweep short of three stars shows at {alpha}"));
        int points = UserData.instance.userOwnedResources!.ap!.value;
        game.Tap(first.wipeOutButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<Game.UI.Dialogs.GetRewardView>() is { IsActiveAndEnabled: true }, "the sweep's reward").Frames(20).Snap("sweep-reward");
        OneNumberASpoil(SceneObject.FindObjectOfType<Game.UI.Dialogs.GetRewardView>()!.SceneObject);
        Assert.Equal(Math.Max(0, points - first.challengerInvasionLevelSetting!.ap), UserData.instance.userOwnedResources.ap.value);
        Assert.Equal(3, ChallengerInvasionService.GetChallengerInvasionEvaluation(first.challengerInvasionLevelSetting.id, first.challengerInvasionLevelSetting.stage));
    });

    const string ChallengerInvasionUIController_NotThreeStars = ChallengerInvasionUIController.NotThreeStarsText;

    /// <summary>Plays with the wall clock moving, as the fight's clock and the challengers' times need.</summary>
    static Journey PlayUntil(Journey game, Func<bool> condition, string what, bool beforeTheEnd = false, int maxFrames = 30 * 300)
    {
        for (int frames = 0; !condition(); frames += 10)
        {
            if (frames > maxFrames || beforeTheEnd && MainGameModel.braveInvasionData is { battleResult: not Game.Battle.BattleResult.Fighting })
                throw new JourneyFailedException($"The defence never came to {what}: souls {MainGameModel.braveInvasionData?.soulCount}, result {MainGameModel.braveInvasionData?.battleResult}, after {frames} frames");
            game.Play(10);
        }
        return game;
    }

    /// <summary>A point of the dungeon's floor in the screen's middle band that the fight's bars do not cover.</summary>
    static System.Numerics.Vector2 Floor()
    {
        float w = Engine.Rendering.Screen.Width, h = Engine.Rendering.Screen.Height;
        foreach (var (dx, dy) in new[] { (0f, 0f), (-0.15f, 0f), (0.15f, 0f), (0f, 0.15f), (0f, -0.15f) })
        {
            var point = new System.Numerics.Vector2(w * (0.5f + dx), h * (0.5f + dy));
            if (Engine.Widgets.UiInput.Raycast(point) is null) return point;
        }
        throw new JourneyFailedException("The fight's bars cover the dungeon's middle");
    }

    static Journey OpenWindow(Journey game)
    {
        game.Tap(game.HomeButton(Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetBraveButton() is not null, "the choice of battle").Frames(10);
        return game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetBraveButton()!.SceneObject)
            .Until(() => Window?.challengerInvasionUIView?.challengerInvasionLevelButton.Count > 0, "the invasion window with its stages")
            .Frames(20);
    }

    /// <summary>Each spoil is folded by kind to what it gives in all, and says so once: no box's own value beside the sum.</summary>
    static void OneNumberASpoil(SceneObject shown)
    {
        var spoils = shown.GetComponentsInChildren<Game.UI.Items.ItemView>().Where(icon => icon.IsActiveAndEnabled).ToList();
        Assert.NotEmpty(spoils);
        Assert.All(spoils, icon => Assert.Single(icon.SceneObject.GetComponentsInChildren<Engine.Widgets.Label>(),
            label => label.IsActiveAndEnabled && label.ShownText.Any(char.IsDigit)));
    }
}
