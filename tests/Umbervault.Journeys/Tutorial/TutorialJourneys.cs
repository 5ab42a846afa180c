using Umbervault.Engine.Gestures;
using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Shop;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Chapters;

namespace Umbervault.Journeys.Tutorial;

public class TutorialJourneys
{
    const string Home = MainSceneStart.SceneName;
    const string MessageBox = "MessageBox(Clone)";

    [Fact]
    public void A_new_player_plays_the_whole_tutorial_into_the_real_dungeon() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel").UntilScene(Home);
        game.Until(() => TutorialPlayer.In<TeachStoryState>() && TutorialPlayer.Overlay?.storyGo?.ActiveInHierarchy == true, "the opening film");
        // The heroes on the ridge, on their way down into the maw, and the eyes opening in it.
        game.Frames(60).Snap("film").Frames(45).Snap("film-march").Frames(90).Snap("film-end");
        game.Tap(TutorialPlayer.Overlay!.skipBtns[0].SceneObject);
        game.PlayUntil(() => TutorialPlayer.Speaking, "the first speech").Frames(20).Snap("story-speech");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachStoryState { index: > 30 }, "the heroes' fall").Snap("story-skills");

        game.PlayUntil(() => MainGameModel.GlobalGameState == GameState.TeachBuilding, "the building chapter");
        game.PlayUntil(() => MainGameModel.GlobalGameState == GameState.TeachBattleAtkShow, "the attack chapter");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBattleAtkState { index: 43 }, "the attack's result").Play(90).Tap(Text.ResultReturnHome);
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachUpgradeState { index: 14 }, "the instant box");
        game.Until(() => game.Shows(MessageBox), "the instant box").Settle().Tap(game.Widget("1", Engine.Scene.SceneObject.Find("DontDestroyRoot/ShareUIRoot/" + MessageBox)!));
        game.PlayUntil(() => MainGameModel.GlobalGameState == GameState.TeachBraveInvasion, "the invasion chapter");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBraveInvasionState { index: 16 }, "the invasion's result").Play(90).Tap(Text.ResultReturnHome);
        game.PlayUntil(() => MainGameModel.GlobalGameState == GameState.Editoring, "the real dungeon");
        // The real dungeon is built as the tutorial left it.
        game.Until(() => game.HomeUncovered, "the real dungeon uncovered").Frames(30).Snap("real-dungeon");
        TutorialPlayer.HoldsTheTutorialsEnd();
    });

    [Fact]
    public void The_building_chapter_digs_builds_summons_trains_and_searches() => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter("2");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBuildingState { index: 12 }, "the first wall").Frames(30).Snap("building-wall");
        game.PlayUntil(() => MainGameView.instance?.fromView?.SceneObject.ActiveInHierarchy == true && TutorialPlayer.Chapter is TeachBuildingState { index: 20 }, "the shop's room list").Frames(20).SnapShapes("building-shop");
        game.PlayUntil(() => Journey.Buildings(TeachBuildingState.HatcheryId).Count > 0, "the hatchery on the map").Frames(20).Snap("building-hatchery");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBuildingState { gbPanel: not null }, "the hatchery window").Frames(60).SnapShapes("building-summon");
        // While a tutorial window is open the gesture library claims no touch for the widgets; closed, it does again.
        Assert.False(GestureInput.WidgetCompatibility);
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBuildingState { gbPanel: not null, index: 41 }, "the barracks").Frames(60).Snap("building-barracks");
        Assert.False(GestureInput.WidgetCompatibility);
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBuildingState { battleSelectController: not null }, "the battle panel").Frames(30).Snap("building-battle");
        Assert.True(GestureInput.WidgetCompatibility);
        // Half a minute after the login's last request the account's own amounts come in; the lesson keeps its own,
        // less the hatchery and the troops.
        var owned = UserData.instance.userOwnedResources!;
        var counters = TeachResourceChangeModel.Instance;
        Assert.Equal((counters.defaultGold, counters.defauleStone), (owned.gold!.value, owned.stones!.value));
        Assert.Equal(4000 - 1400, owned.stones.value);
        game.PlayUntil(() => MainGameModel.GlobalGameState == GameState.TeachBattleAtkShow, "the attack chapter");
    });

    /// <summary>
    /// A restless player presses Escape, taps the wrong side of the screen and taps twice at every step of the
    /// building chapter, and still digs, builds, summons and trains into the attack.
    /// </summary>
    [Fact]
    public void A_restless_player_still_builds_summons_and_trains_into_the_attack() => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter("2");
        game.PlayUntil(() => MainGameModel.GlobalGameState == GameState.TeachBattleAtkShow, "the attack chapter", restless: true).Snap("restless-attack");
        var army = Assert.Single(UserData.instance.userHybridData!.battleUserHybridList);
        Assert.Equal((Game.Tutorial.Panels.BarrackPanelTutorialController.Troop, Game.Tutorial.Panels.BarrackPanelTutorialController.KeptTroops), (army.hybridId, army.count));
    });

    [Fact]
    public void The_attack_chapter_puts_the_demon_and_troops_fires_the_skill_and_wins() => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter("8");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBattleAtkState { index: 15 }, "the demon's card").Frames(20).Snap("attack-card");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBattleAtkState { actorList.Count: TeachBattleAtkState.FurtherTroops + 1 }, "ten troops in").Frames(20).Snap("attack-troops");
        // The lesson's fight runs under the scouting view, whose clock and destruction must still be there to watch.
        var fight = game.Part<FightUIView>().detectAndBattleView!;
        Assert.True(fight.fightCountDownTimeView!.labelTime is { Enabled: true } clock && clock.SceneObject.ActiveInHierarchy, "the fight's clock");
        Assert.True(fight.damageView!.SceneObject.ActiveInHierarchy, "the destruction");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBattleAtkState { openDrag: true }, "the demon's skill").Frames(30).Snap("attack-skill");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBattleAtkState { index: 43 }, "the result").Play(90).Snap("attack-win");
        game.Tap(Text.ResultReturnHome);
        game.PlayUntil(() => MainGameModel.GlobalGameState == GameState.TeachUpgrade, "the upgrade chapter");
    });

    [Fact]
    public void The_upgrade_chapter_raises_the_heart_places_a_cannon_and_opens_the_invasion() => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter("9");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachUpgradeState { index: 8 }, "the heart's upgrade button").Frames(20).Snap("upgrade-heart");
        var upgrade = MainGameView.instance!.editorView!.buidingInfoUIView!.GetButton(Game.Dungeon.ButtonType.Button_Upgrade)!;
        Assert.All(upgrade.SceneObject.GetComponentsInChildren<Game.UI.Widgets.UIGrayView>(includeInactive: true), look => Assert.False(look.GetSprite()?.Grey));
        // While the instant button waits, the heart's works show the upgrade's whole time over a full bar.
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachUpgradeState { index: 13 }, "the instant button");
        // The upgrade's price is paid from the lesson's own gold, and the bar counts down to it before the picture.
        UntilGoldCounted(game, 4250 - 3200).Snap("upgrade-works");
        var heart = MainGameModel.GetCurrentMapModel()!.dungeonHeard!;
        var timer = ((Game.Dungeon.View.BuildingUIView)heart.GetBuildingUIView()!).GetTimeUIView()!;
        long upgradeTime = Game.Data.Tables.StaticTableData.instance.GetBuildingLevelSetting(heart.GetBuildingID(), heart.buildModel.buildingState!.LV + 1)!.upgradeTime;
        Assert.Equal((Game.Core.Utilities.CommonFunction.TimeToString(upgradeTime), 1f), (timer.labelTime!.Text, timer.spriteTime!.FillAmount));
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachUpgradeState { index: 14 }, "the instant box").Frames(20).Snap("upgrade-instant");
        game.Until(() => game.Shows(MessageBox), "the instant box").Settle().Tap(game.Widget("1", Engine.Scene.SceneObject.Find("DontDestroyRoot/ShareUIRoot/" + MessageBox)!));
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachUpgradeState { newBc: not null, index: >= 26 }, "the cannon on the map");
        // The jewel of the instant finish and the cannon's gold are gone, under the maxima of a level-2 heart.
        UntilGoldCounted(game, 50).Snap("upgrade-cannon");
        var owned = UserData.instance.userOwnedResources!;
        Assert.Equal((50, 7050, 4050, 7050, 100, 1050, 52),
            (owned.gold!.value, owned.gold.maxValue, owned.stones!.value, owned.stones.maxValue, owned.souls!.value, owned.souls.maxValue, owned.jewels!.value));
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachUpgradeState { challengerInvasionUIController: not null }, "the invasion levels").Frames(20).Snap("upgrade-invasion");
        game.PlayUntil(() => MainGameModel.GlobalGameState == GameState.TeachBraveInvasion, "the invasion chapter");
    });

    static Journey UntilGoldCounted(Journey game, int gold)
    {
        Assert.Equal(gold, UserData.instance.userOwnedResources!.gold!.value);
        return game.Until(() => MainGameView.instance?.editorView?.userInfoView?.goldView?.tweemValue?.value == gold, $"the gold bar to count to {gold}").Frames(5);
    }

    [Fact]
    public void The_invasion_chapter_is_defended_frozen_for_the_skill_lesson_and_hands_over_to_the_real_dungeon() => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter("14");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBraveInvasionState { index: 11 }, "the skill lesson").Play(20).Snap("invasion-skill");
        var fight = SceneObject.FindObjectOfType<Game.Hud.Battle.BraveUIView>()!.fightUI!;
        string cost = fight.listSkillButton[0].labelCount!.Text;
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBraveInvasionState { useSkill: true }, "the cast").Play(30).Snap("invasion-cast");
        // The cast pays its souls on screen, and the next one costs more.
        Assert.Equal(MainGameModel.braveInvasionData!.soulCount.ToString(System.Globalization.CultureInfo.InvariantCulture), fight.labelSoulCount!.Text);
        Assert.NotEqual(cost, fight.listSkillButton[0].labelCount!.Text);
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBraveInvasionState { index: 16 }, "the invasion's result").Play(90).Snap("invasion-result");
        game.Tap(Text.ResultReturnHome);
        game.PlayUntil(() => MainGameModel.GlobalGameState == GameState.Editoring, "the real dungeon");
        PlayEpilogue(game);
    });

    /// <summary>
    /// The real dungeon greets the player with two speeches and the tutorial quest's reward, handed out once however
    /// often Get is pressed; afterwards the shield's "+" opens the shop with the jewels on show.
    /// </summary>
    static void PlayEpilogue(Journey game)
    {
        game.Until(() => TutorialPlayer.Speaking && game.HomeUncovered, "the welcome on the real dungeon").Frames(30).Snap("epilogue-welcome");
        var overlay = TutorialPlayer.Overlay!;
        game.PlayUntil(() => overlay.buttonGetClcik?.SceneObject.ActiveInHierarchy == true && !TutorialPlayer.Speaking, "the tutorial quest's Get button");
        game.Frames(20).Snap("epilogue-get");
        int jewels = UserData.instance.userOwnedResources!.jewels!.value;
        // A second press while the claim is on its way must not claim again. The tip may already have gone when
        // the answer is quick, so the second press lands where the button stood, whatever is there now.
        var getAt = game.Where(overlay.buttonGetClcik!.SceneObject);
        game.Tap(overlay.buttonGetClcik.SceneObject).TapAt(getAt);
        var box = overlay.MsgController!;
        game.Until(() => box.msgDBtn?.SceneObject.ActiveInHierarchy == true, "the reward box").Settle().Frames(20).Snap("epilogue-reward");
        int paid = overlay.missiongItemList.Where(pack => pack.itemId == JewelItem).Sum(pack => pack.amount);
        Assert.True(paid > 0, "the tutorial quest pays jewels");
        Assert.Equal(jewels + paid, UserData.instance.userOwnedResources.jewels.value);
        game.Tap(box.msgDBtn!.SceneObject).Until(() => TutorialPlayer.Overlay is null && game.HomeReady, "the dungeon without the tutorial");
        Assert.Equal(jewels + paid, UserData.instance.userOwnedResources.jewels.value);

        game.Frames(20).Tap(MainGameView.instance!.editorView!.buttonAddShield!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<ResourceValueMainView>()?.infoViewA?.SceneObject.ActiveInHierarchy == true, "the shield shop's jewel bar")
            .Frames(60).Snap("shield-shop");
    }

    const long JewelItem = 18001;
}
