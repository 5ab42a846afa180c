using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Journeys.Battle;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// A replay of a raid on a new player's dungeon, watched from the mailbox at 4:3, 16:9 and 21:9: it opens on the
/// dug-out rooms clear of the replay screen, not on an island in the rock, the wheel still reaches the scene's far
/// point, and the way home opens on the home's own framing again.
/// </summary>
public sealed class LooksReplayJourneys
{
    public static TheoryData<int, int, string> Shapes => new()
    {
        { 1024, 768, "EN" }, { 1280, 720, "EN" }, { 1680, 720, "TC" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_defence_replay_opens_on_the_dug_out_rooms(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-replay-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        var report = DefenceReportJourneys.RaidedWhileAway(game);
        // The new start after the raid comes in the common window shape.
        game.Resize(width, height).Frames(10, drawn: false);
        game.Tap(report.mailReportView!.uIMailReport!.replayButton!.SceneObject).UntilState(StateID.RePlayingState, "the replay")
            .Until(() => SceneObject.FindObjectOfType<ReplayingUIView>() is { IsActiveAndEnabled: true }, "the replay's screen").Settle().Frames(20);
        LookSteps.Look(game, "replay-opening", faults);
        DungeonCheck.DugOutFills(faults, "replay-opening", DungeonCheck.ByShape(LeastReplayShares, width / (float)height));
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var replay = game.Part<ReplayingUIView>();
        Console.Error.WriteLine($"replay-opening: the view opens {camera.Transform.LocalPosition.Y:0.0} high");
        foreach (var (name, piece) in new[]
        {
            ("defender's card", replay.Transform.Find("Battle/Defender")?.SceneObject), ("attacker's stores", replay.Transform.Find("Battle/Attacker")?.SceneObject),
            ("clock", replay.fightCountDownTimeView?.SceneObject), ("destruction", replay.damageView?.SceneObject),
            ("turn and follow buttons", replay.Transform.Find("Tools")?.SceneObject), ("playback controls", replay.Transform.Find("Controls")?.SceneObject),
        })
            if (piece is null) faults.Add($"replay-opening: no {name}");
            else
            {
                Console.Error.WriteLine($"replay-opening: the {name} at {UiTools.ScreenRect(piece)}");
                DungeonCheck.RoomsDrawnClearOf(faults, "replay-opening", camera, name, piece);
            }

        // Zoomed all the way out the view stands at the scene's own far point.
        var rig = CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        rig.UpdateZoomView(-rig.currentRate);
        game.Frames(3);
        if (MathF.Abs(camera.Transform.LocalPosition.Y - Content.Dungeon.Camera.DungeonCameraRig.HeightOut) > 0.01f)
            faults.Add($"replay-out: zoomed all the way out the view stands {camera.Transform.LocalPosition.Y:0.0} high, not at the scene's far point");

        // Left early, the replay hands the home its own framing back.
        game.Tap(replay.buttonBack!.SceneObject).UntilHomeUncovered().UntilHomeReady().Frames(30, drawn: false);
        DungeonCheck.DugOutFills(faults, "home-again");
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>
    /// The least share of the screen a defence replay opens on dug out, by the screen's width over its height, the
    /// narrowest first: a new player's few rooms framed clear of the replay screen's pieces cover about 0.33 of a 4:3
    /// screen, 0.35 of 16:9 and 0.42 of 21:9, where the scene's far point showed them as an island of 0.12 to 0.15.
    /// </summary>
    static readonly (float Aspect, float Share)[] LeastReplayShares = [(4f / 3, 0.28f), (16f / 9, 0.30f), (21f / 9, 0.36f)];
}
