/*
 * Plays through the tutorial's attack, a guild-war attack, a raid with an opened ruin, and a
 * replay followed by a revenge, comparing the buildings that show a put-down sign with those that
 * take troops. Marked, TakingTroops and SignsStandOnTheirBuildings come from PutMarkJourneys and
 * read the current map anew on each call, so the moment of a call matters. In the guild war and
 * the revenge the open mines are noted before a card is picked, the lights are compared with them,
 * and the card is then spent to see the lights go out. After a battle, Marked is checked on the
 * result screen and NoSignShows once the player has left it.
 */
using Umbervault.Engine.Input;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.GuildWar.Fight;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Tutorial.Chapters;
using Umbervault.Journeys.GuildWar;
using Umbervault.Journeys.Tutorial;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.PutMarkJourneys;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// The put-down signs in the other battles: the tutorial's attack, which sends every troop in at one mine; a guild-war
/// attack; a raid in which a caller opens a ruin, which lights as a mine does and goes dark with the battle's end; a
/// replay, where nobody picks a card; and a revenge.
/// </summary>
public sealed class PutMarkKindsJourneys
{
    /// <summary>
    /// Both numbers serve twice in the ruin's test: as the hybridId of the troops given, and as the
    /// ID by which their cards are found again.
    /// </summary>
    const long Grunt = 130307, Caller = 130202;

    /// <summary>
    /// Goes through the fight layer on each call and so gives the cards of the view standing there
    /// now. It needs a battle screen to stand: without one it throws and does not give an empty
    /// list.
    /// </summary>
    static List<FightSoliderItem> Cards() => MainGameView.instance!.GetLayer(MainGameView.FightLayerPath)!.GetComponent<FightUIView>()!.detectAndBattleView!.tempButtonList;

    /// <summary>No sign is left anywhere in the scene, on a building or in the pools' keeping.</summary>
    static void NoSignShows() =>
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<Umbervault.Content.Dungeon.PutMarkPulse>(), p => p.SceneObject.ActiveInHierarchy);

    [Fact]
    public void In_the_tutorials_attack_only_the_mine_the_troops_go_in_at_lights_up() => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter("8");
        // The tutorial picks its cards itself, so the test watches the battle's selectItem and
        // taps no card. The remaining count is asked for too, since a spent card lights nothing.
        game.PlayUntil(() => MainGameModel.GetBattleModel()?.selectItem is { } card && card.GetRemainPutCount() > 0, "the demon's card picked");
        var entry = MainGameModel.GetCurrentMapModel()!.GetResourceController(TeachBattleAtkState.EntrySlot)!;
        // Waits for any sign at all, not for exactly one, and lets 20 frames pass, so that a
        // second mine lighting up wrongly is caught by the comparison that follows.
        game.Until(() => Marked().Count > 0, "the entry mine to light up").Frames(20).Snap("demon-card");
        Assert.Equal([entry], Marked());
        // Keeps the check above meaningful: were the entry the only mine open to troops, a single
        // light would not show that the tutorial holds the others back.
        Assert.True(TakingTroops().Count > 1, "the tutorial's dungeon has other mines that take troops");

        // The first wait would be met by the demon's card still being picked; IsDevil tells the
        // two cards apart, so this one ends only at the troops' card.
        game.PlayUntil(() => MainGameModel.GetBattleModel()?.selectItem is { } card && !card.IsDevil() && card.GetRemainPutCount() > 0, "the troop card picked");
        game.Frames(10).Snap("troop-card");
        Assert.Equal([entry], Marked());
        SignsStandOnTheirBuildings();

        // Ten troops in: the card is spent, and the map is plain again for the demon's lesson.
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBattleAtkState { actorList.Count: TeachBattleAtkState.FurtherTroops + 1 }, "ten troops in");
        game.Until(() => Marked().Count == 0, "the sign to go out").Frames(10).Snap("troops-in");
    });

    [Fact]
    public void A_guild_war_attack_lights_the_mines_while_a_card_has_troops_and_leaves_the_result_plain() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.JoinComputerGuild();
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveTroopsAsync(me, [new UserHybrid { hybridId = Grunt, level = 1, count = 3 }]).GetAwaiter().GetResult());
        // The operator gives the troops past the running game, so the game is launched again
        // before the army is used. The war is taken to its application stage first and to its
        // battle stage only after the relaunch.
        game.SkipTo(GuildBattleStatus.ApplicationAccepting).Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.SkipTo(GuildBattleStatus.BattleStarting).OpenWar();
        var map = WarWindowSteps.Window!.view!.guildWarMainUIView!;
        game.Until(() => map.SceneObject.ActiveInHierarchy && map.enemyGuildMapController!.GetGuildWarMapElementViews().Count > 1, "the enemy's map").UntilHomeUncovered();
        var target = map.enemyGuildMapController!.GetGuildWarMapElementViews()[0];
        game.Settle().Frames(20).Tap(target.eventListener!.SceneObject).Until(() => target.attackButton!.SceneObject.ActiveInHierarchy, "the attack button");
        game.Tap(target.attackButton!.SceneObject).UntilState(StateID.GuildFightingState, "the attack")
            .Until(() => !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the attack uncovered").Settle().Frames(20);
        // A maintenance announced during the attack counts down clear of the war's clock, stars and buttons.
        var start = game.Operator.Now.AddMinutes(20);
        // The notice is for a window from 20 to 50 minutes ahead, so the maintenance itself does
        // not begin while the attack is being played.
        game.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(30)).GetAwaiter().GetResult();
        game.Until(() => SceneObject.FindObjectsOfType<Game.UI.Tips.SystemMessageTipUIView>().Any(t => t.IsActiveAndEnabled), "the maintenance notice").Frames(20).Snap("maintenance");
        Looks.ScreenCheck.AssertNone([.. Looks.LookSteps.SystemTipsClearOf("maintenance", GuildFightScreens.Fight!.SceneObject)]);

        // Taken before a card is picked, as the measure for the lights. It must not be empty, or
        // the wait for an equal number of lit mines would be met by a plain map.
        var open = TakingTroops();
        Assert.NotEmpty(open);
        Assert.Empty(Marked());
        var card = Cards().First(c => !c.IsDevil() && c.GetRemainPutCount() > 0);
        game.Tap(card.button!.SceneObject).Until(() => Marked().Count == open.Count, "the mines to light up").Frames(15).Snap("card-picked");
        // The wait above compares only numbers; this compares the buildings themselves, so the
        // right count of lights on wrong buildings still fails.
        Assert.Equal(open.ToHashSet(), Marked().ToHashSet());
        SignsStandOnTheirBuildings();

        var mine = open[0];
        game.CenterOn(mine.GetRow() + 1, mine.GetCol() + 1);
        // A touch may put no troop down, so three troops get up to 20 touches. The bound ends the
        // loop if none land, and the check after it then reports the troops left over.
        for (int tries = 0; card.GetRemainPutCount() > 0 && tries < 20; tries++)
        {
            game.TapAt(RaidByHandJourneys.MineSpot(game, mine));
            Run(game, 10);
        }
        Assert.Equal(0, card.GetRemainPutCount());
        game.Until(() => Marked().Count == 0, "the lights to go out").Frames(10).Snap("card-spent");

        game.Tap(GuildFightScreens.Fight!.guildUIView!.buttonGiveUp!.SceneObject).UntilState(StateID.GuildFightResultState, "the result");
        var result = GuildFightScreens.Fight!.battleResultView!;
        game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the result screen").Settle();
        // The lights were out before the attack was given up; this shows that the change to the
        // result does not bring them back.
        Assert.Empty(Marked());
        game.Tap(result.backToMainButton!.SceneObject)
            .Until(() => WarWindowSteps.Window?.view?.guildWarMainUIView is { SceneObject.ActiveInHierarchy: true }, "the war map again").UntilHomeUncovered().Settle();
        // Marked looks only at the buildings of the current map. This searches the whole scene, so
        // it also finds a sign that outlived the attack's map.
        NoSignShows();
    });

    [Fact]
    public void A_ruin_a_caller_opened_lights_with_the_mines_takes_a_troop_by_touch_and_goes_dark_when_the_battle_ends() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = UserData.instance.userAccountInfo!.userID;
        // Half of the 30 grunts are sent in to bring a room down. The rest must last: one is put
        // down at the ruin, and some must still be on the card when the battle ends.
        Assert.True(game.Operator.GiveTroopsAsync(me, [new UserHybrid { hybridId = Grunt, level = 5, count = 30 }, new UserHybrid { hybridId = Caller, level = 3, count = 3 }])
            .GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.Tap(game.HomeButton(Game.Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is { IsActiveAndEnabled: true }, "the choice of battle").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject);
        RaidByHandJourneys.UntilScouting(game);

        // Grunts go in by a held finger on a mine until they have flattened a room.
        var grunts = Cards().First(c => c.GetID() == Grunt);
        var callers = Cards().First(c => c.GetID() == Caller);
        var mine = TakingTroops()[0];
        game.Tap(grunts.button!.SceneObject);
        game.CenterOn(mine.GetRow() + 1, mine.GetCol() + 1);
        Hold(game, RaidByHandJourneys.MineSpot(game, mine), () => grunts.GetRemainPutCount() <= 15);
        // A fallen room counts, but neither a mine nor the throne, so a light on the building
        // found this way cannot be taken for a mine's.
        static bool Ruined(BuildingController b) => b is RoomController and not ResourceController && b.IsDie() && b != MainGameModel.GetCurrentMapModel()!.dungeonHeard;
        Play(game, () => Buildings().Any(Ruined), "a room to fall", 30 * 120);

        // Callers go in and open a ruin; with the grunts picked again it lights as the mines do.
        game.Tap(callers.button!.SceneObject);
        // The spot is looked up again because the view may have moved or shaken since the grunts
        // went in; MineSpot waits for a shake to pass.
        Hold(game, RaidByHandJourneys.MineSpot(game, mine), () => callers.GetRemainPutCount() == 0);
        // Falling alone is not enough: the ruin counts as opened once IsCanPut holds for it as
        // well.
        Play(game, () => Buildings().Any(b => Ruined(b) && b.IsCanPut()), "a caller to open a ruin", 30 * 90);
        var ruin = Buildings().First(b => Ruined(b) && b.IsCanPut());
        // The callers' card is spent and would light nothing, so a card with troops left has to be
        // picked to see the ruin's sign.
        game.Tap(grunts.button!.SceneObject);
        game.Until(() => MarkOf(ruin) is not null, "the ruin to light up");
        // Both sides are read now, because the ruin has joined the buildings that take troops
        // since the battle began.
        Assert.Equal(TakingTroops().ToHashSet(), Marked().ToHashSet());
        SignsStandOnTheirBuildings();
        game.CenterOn(ruin.GetRow() + 1, ruin.GetCol() + 1).Snap("ruin-lit");

        // A touch on the ruin puts a grunt down there.
        int left = grunts.GetRemainPutCount(), deployed = MainGameModel.GetBattleModel()!.putAttackList.Count;
        game.TapAt(Journey.OpenSpotOf(ruin));
        Run(game, 10);
        Assert.Equal(left - 1, grunts.GetRemainPutCount());
        // The count taken before the touch is the index of the next troop: with 18 down before,
        // the new one is at index 18.
        var put = MainGameModel.GetBattleModel()!.putAttackList[deployed];
        // Measured over the floor only, in X and Z, so a difference in height does not count.
        Assert.True(Vector2.Distance(new(put.Transform.Position.X, put.Transform.Position.Z), new(ruin.GetCanPutPos().X, ruin.GetCanPutPos().Z)) < 1.5f,
            "the grunt went down at the ruin");

        // The battle ends with grunts still on the picked card: the ruin, which never stops, goes dark all the same.
        Assert.True(grunts.GetRemainPutCount() > 0);
        // The battle may already have ended by itself, and then there is nothing to give up;
        // either way the result screen comes next.
        if (MainGameModel.GetBattleModel()!.resultData.battleResult == Game.Battle.BattleResult.Fighting)
            game.Back().UntilDisplays(Game.Data.Localization.Get(Game.Text.GiveUpQuestion)).Tap(Game.Data.Localization.Get(Game.Text.Confirm));
        Play(game, () => Current == (int)StateID.FightResultState, "the result");
        var result = game.Part<FightUIView>().battleResultView!;
        game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Snap("result");
        Assert.Empty(Marked());
        game.Tap(result.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady().Snap("home");
        NoSignShows();
    });

    [Fact]
    public void A_replay_shows_no_sign_and_a_revenge_lights_the_mines_while_a_card_has_troops() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var report = DefenceReportJourneys.RaidedWhileAway(game);
        // Kept apart from the report's window, which is opened anew after the replay: the raid's
        // roomId is what finds the same report again.
        var raid = report.mailReport!;

        // The raid's replay: the mines take the recorded troops, but nobody picks a card, so nothing lights.
        game.Tap(report.mailReportView!.uIMailReport!.replayButton!.SceneObject).UntilState(StateID.RePlayingState, "the replay")
            .Until(() => SceneObject.FindObjectOfType<ReplayingUIView>() is { IsActiveAndEnabled: true }, "the replay's screen").Settle().Snap("replaying");
        // Looks before each frame, for at most 150 frames, and stops early if the replay ends
        // sooner, so a sign lit for a single frame is caught too.
        for (int frame = 0; frame < 30 * 5 && Current == (int)StateID.RePlayingState; frame++)
        {
            Assert.Empty(Marked());
            Run(game, 1);
        }
        Play(game, () => Current == (int)StateID.ReplayResultState, "the replay's end");
        var replayed = game.Part<ReplayResultUIView>();
        // The result eases in over the dimmed replay; its button takes touches once it stands.
        game.Until(() => replayed.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Frames(30);
        game.Tap(replayed.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();

        // The revenge: a picked card lights the mines that take troops; spent, they go dark.
        report = DefenceReportJourneys.OpenDefences(game, raid.roomId);
        game.Tap(report.mailReportView!.uIMailReport!.revengeButton!.SceneObject).UntilState(StateID.RevengeDetectState, "the revenge's scouting")
            .Until(() => !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the scouting uncovered").Settle().Frames(30);
        var open = TakingTroops();
        Assert.NotEmpty(open);
        Assert.Empty(Marked());
        var card = Cards().First(c => !c.IsDevil() && c.GetRemainPutCount() > 0);
        game.Tap(card.button!.SceneObject).Until(() => Marked().Count == open.Count, "the mines to light up").Frames(15).Snap("revenge-card");
        Assert.Equal(open.ToHashSet(), Marked().ToHashSet());
        SignsStandOnTheirBuildings();
        // Found once and used for every touch, since nothing in the loop moves the view.
        var spot = RaidByHandJourneys.MineSpot(game);
        for (int tries = 0; card.GetRemainPutCount() > 0 && tries < 20; tries++)
        {
            game.TapAt(spot);
            Run(game, 10);
        }
        Assert.Equal(0, card.GetRemainPutCount());
        game.Until(() => Marked().Count == 0, "the lights to go out").Frames(10).Snap("revenge-spent");

        if (MainGameModel.GetBattleModel()!.resultData.battleResult == Game.Battle.BattleResult.Fighting)
            game.Back().UntilDisplays(Game.Data.Localization.Get(Game.Text.GiveUpQuestion)).Tap(Game.Data.Localization.Get(Game.Text.Confirm));
        Play(game, () => Current == (int)StateID.RevengeResultState, "the revenge's result");
        var end = game.Part<FightUIView>().battleResultView!;
        game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle();
        Assert.Empty(Marked());
        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        NoSignShows();
    });

    /// <summary>Holds the finger at a spot, as the battle plays on, until the condition holds.</summary>
    static void Hold(Journey game, Vector2 at, Func<bool> until)
    {
        // A card with troops must be picked beforehand. The pointer is moved before the button
        // goes down, so that the press begins on the spot and does not drag the map there.
        game.MoveTo(at);
        GameInput.FeedButton(0, true);
        // The condition is tested before each frame, so the battle runs no further once it holds;
        // after 600 frames the finger is lifted regardless.
        for (int frames = 0; !until() && frames < 30 * 20; frames++) Run(game, 1);
        GameInput.FeedButton(0, false);
        game.Settle();
        // Asked again after the release, so running out of frames fails here. The condition should
        // be one that stays true, such as a remaining count that only falls.
        Assert.True(until(), "the held finger put the troops down");
    }
}
