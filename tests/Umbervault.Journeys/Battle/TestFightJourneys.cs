using Umbervault.Engine.Input;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Ranking;
using Umbervault.Protocol.Messages.Replay;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// The development scenes of the battle: the test battle (the player's own dungeon attacked with the test army, and
/// nothing of it booked), the replay of the record it keeps on the device, and the forced match (a search that meets
/// the player the development switch names).
/// </summary>
public sealed class TestFightJourneys
{
    [Fact]
    public void The_test_fight_scene_attacks_the_players_own_dungeon_books_nothing_and_its_kept_record_replays() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = UserData.instance.userAccountInfo!.userID;
        int gold = UserData.instance.userOwnedResources!.gold!.value;
        int before = Ask<GetBattleReportDuringOfflineACK>(game, CMD_ID.GetBattleReportDuringOffline, null).BattleReportDuringOffline.Count;

        // Troops need a mine open to the throne; the new player's are still shut.
        Assert.True(game.Operator.UnlockMinesAsync(me).GetAwaiter().GetResult());
        // As `./play --scene test-fight` opens it: the game starts again and, once home, the test battle begins.
        SceneLoader.LoadScene("test-fight");
        game.Until(() => Journey.FlowState == (int)StateID.FightDetectState && DebugService.BattlTest
            && !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the test battle's scouting").Settle().Frames(30).Snap("test-scouting");
        var battle = MainGameModel.GetBattleModel()!;
        Assert.Equal(me, battle.GetDefPlayer()!.data!.battleOpponent!.userId);
        Assert.NotNull(battle.GetAtkPlayer()!.devilFightData);
        var hud = game.Part<FightUIView>();
        Assert.True(hud.detectAndBattleView!.tempButtonList.Count > 2, "the test army has every troop kind");

        // A card and a held finger on a mine start it; giving up ends it.
        StartWithATroop(game, hud);
        Assert.NotEmpty(battle.putAttackList);
        game.Snap("test-fighting");
        string question = Game.Data.Localization.Get(Game.Text.GiveUpQuestion);
        game.Back().UntilDisplays(question).Tap(Game.Data.Localization.Get(Game.Text.Confirm));
        Play(game, () => Current == (int)StateID.FightResultState, "the test battle's result");
        var result = game.Part<FightUIView>().battleResultView!;
        game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Snap("test-result");
        Assert.False(DebugService.BattlTest, "the switch is off again");
        game.Tap(result.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();

        // Nothing was paid, fought or reported on the server.
        Assert.Equal(gold, UserData.instance.userOwnedResources!.gold!.value);
        Assert.Equal(before, Ask<GetBattleReportDuringOfflineACK>(game, CMD_ID.GetBattleReportDuringOffline, null).BattleReportDuringOffline.Count);

        // The record it left on the device plays back, as `./play --scene record-replay` opens it, on the same dungeon.
        var kept = Game.Battle.RecordModel.FromBytes(File.ReadAllBytes(Game.Battle.RecordModel.GetPath()))!;
        int buildings = MainGameModel.GetCurrentMapModel()!.buildingArray.Count;
        SceneLoader.LoadScene("record-replay");
        game.Until(() => Journey.FlowState == (int)StateID.RePlayingState
            && !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the kept record's replay")
            .Snap("record-replay");
        Assert.Equal(GameState.RePlaying, MainGameModel.GlobalGameState);
        Assert.Equal(kept.listAction.Count, MainGameModel.recordModel!.listAction.Count);
        Assert.Equal(buildings, MainGameModel.GetCurrentMapModel()!.buildingArray.Count);
        // A record has no report, and its replay still has its screen: the clock, the speed and the way home.
        Assert.True(game.Part<ReplayingUIView>().buttonBack!.SceneObject.ActiveInHierarchy, "the replay's way home shows");
        // It names no defender, so no empty card stands where a name would.
        Assert.All(game.Part<ReplayingUIView>().defenderCard, part => Assert.False(part.ActiveInHierarchy, part.Name + " is put away"));
        // The recorded give-up ends it in the replay's result.
        game.Until(() => Journey.FlowState == (int)StateID.ReplayResultState, "the kept record's result").Settle().Frames(60).Snap("record-replay-result");
        // It reads its outcome and its cost from the record: the one title of a loss, and the troops the test put down.
        var replayed = game.Part<ReplayResultUIView>();
        Assert.True(replayed.loseTitleObj!.ActiveInHierarchy, "the loss is titled");
        Assert.False(replayed.winTitleObj!.ActiveInHierarchy, "no victory stands under the defeat");
        Assert.True(replayed.troopsLostGridList!.Transform.ChildCount > 0, "the troops the record put down are listed");
        Assert.False(replayed.noTroopsNote!.ActiveInHierarchy, "no word of an empty list over a full one");
    });

    [Fact]
    public void The_test_fight_scenes_key_knocks_down_the_dungeon_in_the_fight_only_and_the_battle_ends_all_destroyed() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.True(game.Operator.UnlockMinesAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult());
        SceneLoader.LoadScene("test-fight");
        game.Until(() => Journey.FlowState == (int)StateID.FightDetectState && DebugService.BattlTest
            && !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the test battle's scouting").Settle();
        var battle = MainGameModel.GetBattleModel()!;
        var buildings = MainGameModel.GetCurrentMapModel()!.buildingArray;

        // Scouting is not the fight: the key leaves the dungeon standing.
        game.Press(Game.Battle.TestFightStarter.KnockDownKey);
        Assert.All(buildings, b => Assert.False(b.IsDie(), b.Name + " still stands"));

        StartWithATroop(game, game.Part<FightUIView>());

        game.Press(Game.Battle.TestFightStarter.KnockDownKey);
        Play(game, () => Current == (int)StateID.FightResultState, "the knocked-down battle's result");
        Assert.Equal(Game.Battle.BattleResult.AllDestroyed, battle.resultData.battleResult);
        Assert.Equal((100, 3), (battle.resultData.destructionRate, battle.resultData.starCount));
        var result = game.Part<FightUIView>().battleResultView!;
        game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Frames(150).Snap("knocked-down-result");
        game.Tap(result.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
    });

    /// <summary>A troop card and a finger held on a mine put troops down, which starts the fight.</summary>
    static void StartWithATroop(Journey game, FightUIView hud)
    {
        var spot = RaidByHandJourneys.MineSpot(game);
        var card = hud.detectAndBattleView!.tempButtonList.First(c => !c.IsDevil() && c.GetRemainPutCount() > 0);
        game.Tap(card.button!.SceneObject).MoveTo(spot);
        GameInput.FeedButton(0, true);
        Run(game, 30);
        GameInput.FeedButton(0, false);
        game.Settle();
        Assert.Equal((int)StateID.FightingState, Current);
    }

    [Fact]
    public void The_forced_match_scene_searches_the_first_rival_of_the_trophy_board_and_meets_that_dungeon() => Journey.Run(() =>
    {
        using var game = Journey.AtHome(developmentServer: true);
        string me = UserData.instance.userAccountInfo!.userID;
        var board = Ask<GetPersonalTrophyRankingListACK>(game, CMD_ID.GetPersonalTrophyRankingList, new GetPersonalTrophyRankingListREQ());
        string rival = board.personalTrophyRankingInfoList.First(entry => entry.userId.Length > 0 && entry.userId != me).userId;
        try
        {
            // As `./play --scene forced-match` opens it: the game starts again and, once home, searches with the rival named.
            SceneLoader.LoadScene("forced-match");
            game.Until(() => Journey.FlowState == (int)StateID.FightDetectState
                && !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the forced raid's scouting")
                .Settle().Frames(30).Snap("forced-scouting");
            Assert.Equal(rival, DebugService.BattleTarget);
            Assert.Equal(rival, MainGameModel.GetBattleModel()!.GetDefPlayer()!.data!.battleOpponent!.userId);
            game.Tap(game.Part<FightUIView>().detectAndBattleView!.detectView!.buttonRetreat!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        }
        finally { DebugService.BattleTarget = ""; }
    });
}
