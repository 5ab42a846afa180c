using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// A raid played the way a player plays it: troops trained in the barracks, the raid button, a search and a rematch
/// for the fee, a card picked and the finger held on an open mine, the result and the way home.
/// </summary>
public sealed class RaidByHandJourneys
{
    const long Grunt = 130307;

    static int Gold => UserData.instance.userOwnedResources!.gold!.value;

    static int Queued => UserData.instance.GetRespawningHybridList?.Sum(e => e.respawningCount) ?? 0;

    internal static int Army => UserData.instance.GetBattleHybridList?.Sum(e => e.count) ?? 0;

    /// <summary>Orders grunts in the barracks, waits them out and goes back to the dungeon.</summary>
    internal static void Train(Journey game, int count)
    {
        game.Select(Journey.Buildings(BuildingUnitID.BarrackRoom).Single());
        game.Tap(Journey.BarButton(ButtonType.Button_Bu008))
            .Until(() => SceneObject.FindObjectOfType<TrainingPageController>() is { IsActiveAndEnabled: true }, "the barracks").Frames(20);
        var grunt = SceneObject.FindObjectsOfType<AvailableHybridButtonController>().First(b => b.hybridSetting?.id == Grunt && b.IsActiveAndEnabled);
        int army = Army;
        for (int unit = 1; unit <= count; unit++)
        {
            int queued = unit;
            game.Tap(grunt.availableHybridButtonView!.uIAvailableHybridButton!.mainSprite!.SceneObject)
                .Until(() => Queued + Army - army >= queued, $"unit {unit} in the queue").Frames(5);
        }
        long produce = Game.Data.Tables.StaticTableData.instance.GetHybridSetting(Grunt)!.produceTime;
        game.Skip(TimeSpan.FromSeconds(count * produce + 1)).Until(() => Queued == 0 && Army >= army + count, "the trained troops");
        for (int press = 0; press < 3 && Journey.FlowState is not ((int)StateID.EditoringState or (int)StateID.EditoringSelectBuildState); press++)
            game.Back().Frames(20);
        // The barracks stays selected once its window is closed; a tap on open floor lets it go.
        if (Journey.FlowState == (int)StateID.EditoringSelectBuildState) game.Deselect();
        game.UntilHomeReady();
    }

    /// <summary>Scouting stands: the enemy dungeon is drawn, its roads are known and the screen has slid in.</summary>
    internal static Journey UntilScouting(Journey game)
    {
        var detect = (Game.Flow.Fight.FightDetectState)Controller.fsm!.GetState((int)StateID.FightDetectState)!;
        return game.Until(() => Current == (int)StateID.FightDetectState && detect.checkRoadFinish
            && !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the scouting")
            .Settle().Frames(30);
    }

    /// <summary>
    /// Where a touch reaches one of the dungeon's open mines: the first in view, else the first that a drag brings
    /// into the open (a mine on the dungeon's edge may lie past where the view can go). Given a building, the mines
    /// nearest it are tried first.
    /// </summary>
    internal static Vector2 MineSpot(Journey game, BuildingController? near = null)
    {
        // A building's fall shakes the cameras for a moment; a spot found then lies elsewhere once they stand still.
        game.Until(() => CameraManager.instance?.shakeView is not { SceneObject.ActiveSelf: true }, "the cameras to stop shaking");
        var mines = Mines();
        if (near is not null)
            mines = [.. mines.OrderBy(m => Cells(m, near))];
        foreach (var mine in mines)
            if (TrySpot(mine) is { } spot) return spot;
        // The scouting camera may still be gliding to a mine; let it arrive, then drag each mine into the open.
        game.Frames(20);
        foreach (var mine in mines)
        {
            game.CenterOn(mine.GetRow() + 1, mine.GetCol() + 1);
            if (TrySpot(mine) is { } spot) return spot;
        }
        return Journey.OpenSpotOf(mines[0]);
    }

    /// <summary>
    /// Where a touch puts troops down on the mine nearest the dungeon's defence, a room its guards keep (a trap where
    /// no guards stand), so that they meet it soonest: a mine's yard may hold neither, and troops there could raid on
    /// unharmed till time.
    /// </summary>
    internal static Vector2 DefendedMineSpot(Journey game)
    {
        var mines = Mines();
        // Guards come out to meet troops; a trap alone may not: a block only stands in the way, and an archer may
        // outreach a turret and shoot at it from the mine till time.
        var guarded = (MainGameModel.GetBattleModel()!.listDef ?? []).Select(d => d.GetTargetRoom()).OfType<BuildingController>().ToList();
        var kept = guarded.Count > 0 ? guarded : MainGameModel.GetCurrentMapModel()!.buildingArray.Where(b => b.IsTrap()).ToList();
        var nearest = kept.MinBy(k => mines.Min(m => Cells(m, k))) ?? throw new JourneyFailedException("The dungeon has neither a trap nor a guard");
        return MineSpot(game, nearest);
    }

    /// <summary>
    /// Where a touch puts troops down on the mine farthest from the dungeon's turrets, so that a lone troop there
    /// trades blows with a room a while before a turret's shots meet it.
    /// </summary>
    internal static Vector2 QuietMineSpot(Journey game)
    {
        var turrets = MainGameModel.GetCurrentMapModel()!.buildingArray
            .Where(b => b.buildModel.buildingData?.GetAISearchPreference() == AIPreferenceType.Turret).ToList();
        var quiet = Mines().MaxBy(m => turrets.Count == 0 ? 0 : turrets.Min(t => Cells(m, t)))!;
        game.Frames(20).CenterOn(quiet.GetRow() + 1, quiet.GetCol() + 1);
        return TrySpot(quiet) ?? MineSpot(game, quiet);
    }

    static List<BuildingController> Mines()
    {
        var map = MainGameModel.GetCurrentMapModel()!;
        return [.. Enumerable.Range(0, 8).Select(map.GetPutAreaBuild).OfType<BuildingController>()];
    }

    static int Cells(BuildingController a, BuildingController b) => Math.Abs(a.GetRow() - b.GetRow()) + Math.Abs(a.GetCol() - b.GetCol());

    static Vector2? TrySpot(BuildingController mine)
    {
        try { return Journey.OpenSpotOf(mine); }
        catch (JourneyFailedException) { return null; }
    }

    [Fact]
    public void A_raid_is_searched_for_rematched_for_the_fee_fought_by_a_held_finger_on_a_mine_and_its_result_leads_home() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Train(game, 6);
        int army = Army;

        // The raid button offers the search; its fee leaves the gold at once.
        game.Tap(game.HomeButton(Game.Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is not null, "the choice of battle").Frames(10);
        var select = SceneObject.FindObjectOfType<BattleSelectController>()!;
        int fee = BattleSelectController.GetSearchOpponentCostGold();
        int gold = Gold;
        game.Tap(select.GetFightButton()!.SceneObject);
        UntilScouting(game).Snap("scouting");
        Assert.Equal(gold - fee, Gold);
        var hud = game.Part<FightUIView>();
        var first = MainGameModel.GetBattleModel()!.GetDefPlayer()!.data!.battleOpponent!.userId;

        // A rematch costs the fee again and brings another dungeon.
        game.Tap(hud.detectAndBattleView!.detectView!.buttonRematch!.SceneObject);
        UntilScouting(game).Snap("rematch");
        Assert.Equal(gold - 2 * fee, Gold);
        Assert.NotEqual(first, MainGameModel.GetBattleModel()!.GetDefPlayer()!.data!.battleOpponent!.userId);

        // A card, then the finger held on the first open mine: the fight starts and troops come out one by one.
        var spot = MineSpot(game);
        hud = game.Part<FightUIView>();
        var card = hud.detectAndBattleView!.tempButtonList.First(c => !c.IsDevil() && c.GetRemainPutCount() > 0);
        game.Tap(card.button!.SceneObject);
        Assert.True(card.gbSelect!.ActiveSelf, "the picked card is framed");
        game.MoveTo(spot);
        GameInput.FeedButton(0, true);
        Run(game, 10);
        int early = MainGameModel.GetBattleModel()!.putAttackList.Count;
        Run(game, 60);
        GameInput.FeedButton(0, false);
        game.Settle();
        Assert.Equal((int)StateID.FightingState, Current);
        Assert.InRange(early, 1, MainGameModel.GetBattleModel()!.putAttackList.Count - 1);
        game.Snap("fighting");

        // The battle runs to its end; the result counts its score, then offers the way home.
        Play(game, () => Current == (int)StateID.FightResultState, "the battle's result");
        var result = game.Part<FightUIView>().battleResultView!;
        game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle().Snap("result");
        var after = (Gold, UserData.instance.GetTrophyQuantity());
        game.Tap(result.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady().Snap("home");
        Assert.True(Army < army, "the spent troops are gone");
        Assert.Equal(1f, Time.TimeScale);

        // A new login shows the same amounts.
        int left = Army;
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal((after, left), ((Gold, UserData.instance.GetTrophyQuantity()), Army));
    });

    [Fact]
    public void A_retreat_from_scouting_goes_home_and_there_the_first_back_key_asks_to_quit() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Train(game, 2);
        game.Tap(game.HomeButton(Game.Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is not null, "the choice of battle").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject);
        UntilScouting(game);
        game.Tap(game.Part<FightUIView>().detectAndBattleView!.detectView!.buttonRetreat!.SceneObject).UntilHomeUncovered().UntilHomeReady();

        // No action of the scouting screen is left on the back key: the first press at home offers to quit.
        game.Back().UntilDisplays(Game.Data.Localization.Get(Game.Text.QuitGameTitle), maxFrames: 30).Snap("quit-box");
        game.Tap(Game.Data.Localization.Get(Game.Text.Cancel)).Until(() => !Journey.Displays(Game.Data.Localization.Get(Game.Text.QuitGameTitle)), "the box to close");
        Assert.True(game.HomeReady);
    });
}
