using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Journeys.SharedUi;

/// <summary>A raid as a player plays it from home: grunts trained in the barracks, the raid button, cards and taps on a mine.</summary>
internal static class PointerRaid
{
    public const long Grunt = 130307;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 30);

    static int State => MainGameController.instance!.GetCurrentState();

    /// <summary>Orders grunts in the barracks, waits them out, and goes back to the dungeon.</summary>
    public static void TrainGrunts(Journey game, int count)
    {
        game.Select(Journey.Buildings(BuildingUnitID.BarrackRoom).Single());
        game.Tap(Journey.BarButton(ButtonType.Button_Bu008))
            .Until(() => SceneObject.FindObjectOfType<TrainingPageController>() is { IsActiveAndEnabled: true }, "the barracks").Frames(20);
        var button = SceneObject.FindObjectsOfType<AvailableHybridButtonController>().First(b => b.hybridSetting?.id == Grunt && b.IsActiveAndEnabled);
        for (int unit = 1; unit <= count; unit++)
        {
            int queued = unit;
            game.Tap(button.availableHybridButtonView!.uIAvailableHybridButton!.mainSprite!.SceneObject)
                .Until(() => UserData.instance.GetRespawningHybridList?.Sum(e => e.respawningCount) == queued, $"grunt {unit} in the queue");
        }
        long produce = StaticTableData.instance.GetHybridSetting(Grunt)!.produceTime;
        game.Skip(TimeSpan.FromSeconds(count * produce + 1))
            .Until(() => (UserData.instance.GetRespawningHybridList?.Sum(e => e.respawningCount) ?? 0) == 0, "the grunts trained");
        // Back in the dungeon the barracks is still picked out; a tap on the floor lets it go.
        game.Back().UntilHomeReady().Deselect();
    }

    /// <summary>The raid button, and the scouting of whoever the search found.</summary>
    public static void Start(Journey game)
    {
        game.Tap(MainGameView.instance!.editorView!.buttonBattle!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is { IsActiveAndEnabled: true }, "the choice of battle").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject)
            .Until(() => State == (int)StateID.FightDetectState && ((FightDetectState)MainGameController.instance!.fsm!.GetState((int)StateID.FightDetectState)!).checkRoadFinish,
                "the scouting of an opponent").Settle().Frames(20);
    }

    /// <summary>Every card chosen in turn and put down by taps on the first mine that takes troops.</summary>
    public static void Deploy(Journey game)
    {
        var hud = SceneObject.FindObjectOfType<FightUIView>()!;
        var mine = OnScreenMine(game);
        foreach (var card in hud.detectAndBattleView!.tempButtonList.ToList())
        {
            game.Tap(card.button!.SceneObject);
            for (int tries = 0; card.GetRemainPutCount() > 0 && tries < 40; tries++)
            {
                game.TapAt(Journey.ScreenOf(mine.Transform.Position));
                Play(game, 6);
            }
        }
    }

    /// <summary>A mine that takes troops, dragged into sight; the mines lie at the map's edges.</summary>
    static ResourceController OnScreenMine(Journey game)
    {
        var map = MainGameModel.GetCurrentMapModel()!;
        for (int index = 0; index < 8; index++)
        {
            var mine = map.GetPutAreaBuild(index)!;
            game.CenterOn(mine.GetRow() + 1, mine.GetCol() + 1);
            var at = Journey.ScreenOf(mine.Transform.Position);
            if (at.X > 0 && at.Y > 0 && at.X < Engine.Rendering.Screen.Width && at.Y < Engine.Rendering.Screen.Height) return mine;
        }
        throw new JourneyFailedException("No mine that takes troops could be brought into sight");
    }

    /// <summary>Frames with the clock running as in the window, the server answering between them.</summary>
    public static void Play(Journey game, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Clock.Advance(Frame);
            game.Frames(1);
            for (int wait = 0; Engine.Web.NetworkActivity.InFlight > 0 && wait < 2000; wait++) Thread.Sleep(1);
        }
    }

    public static void PlayUntil(Journey game, Func<bool> condition, string what, int maxFrames = 30 * 250)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= maxFrames) throw new JourneyFailedException($"Played {maxFrames} frames waiting for {what}");
            Play(game, 1);
        }
    }

    /// <summary>Plays to the result screen and takes its way home.</summary>
    public static void FinishAndGoHome(Journey game)
    {
        PlayUntil(game, () => State == (int)StateID.FightResultState, "the battle's result");
        game.Settle().UntilDisplays(Game.Text.ResultReturnHome).Frames(60);
        game.Tap(Game.Text.ResultReturnHome).UntilHomeReady();
    }
}
