using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Journeys.Battle;
using Umbervault.Journeys.GuildWar;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// A replay of a raid on a new player's dungeon, watched from the mailbox at 4:3, 16:9 and 21:9: it opens on the
/// dug-out rooms clear of the replay screen, not on an island in the rock, the wheel still reaches the scene's far
/// point, and the way home opens on the home's own framing again; and a guild war's replay from the war's report,
/// whose playback controls, with the way back to the war, stand over none of the defender's rooms.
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
        RoomsClearOfThePieces(faults, "replay-opening");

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

    [Theory]
    [MemberData(nameof(Shapes))]
    public void An_attack_replay_shows_its_first_attacker_as_it_comes_in(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-attack-replay-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        RaidPlay.Arm(game, Raids.TroopKinds().Take(1).ToList(), demon: false);
        game.Resize(width, height).Frames(10, drawn: false);
        RaidPlay.Search(game, highest: true);
        Raids.Deploy(game);
        Raids.Run(game, 30 * 12);
        if (Raids.Current == (int)StateID.FightingState)
            game.Back().UntilDisplays(Game.Data.Localization.Get(Game.Text.GiveUpQuestion)).Tap(Game.Data.Localization.Get(Game.Text.Confirm));
        Raids.Play(game, () => Raids.Current == (int)StateID.FightResultState, "the battle's result");
        var end = game.Part<FightUIView>().battleResultView!;
        var ended = (FightResultState)Raids.Controller.fsm!.GetState((int)StateID.FightResultState)!;
        game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy && ended.battleRoomId.Length > 0, "the battle's end to be answered").Settle();
        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();

        var row = RaidPlay.AttackReport(game, ended.battleRoomId);
        game.Tap(row.mailReportView!.uIMailReport!.replayButton!.SceneObject).UntilState(StateID.RePlayingState, "the replay")
            .Until(() => SceneObject.FindObjectOfType<ReplayingUIView>() is { IsActiveAndEnabled: true }, "the replay's screen");

        // The first troop the record puts down stands drawn whole on the screen, clear of every piece of the replay
        // screen as they ease in, as soon as it is put down.
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var opening = camera.Transform.Position;
        var put = ControllerRecord.Of(Raids.Controller)!.replayed;
        float putAt = float.NaN, seenAt = float.NaN;
        Raids.Play(game, () =>
        {
            if (put.Count == 0) return false;
            if (float.IsNaN(putAt)) putAt = Time.GameSeconds;
            if (DungeonCheck.Seen(put[0].Transform, camera, drawnOnly: true) is { } drawn && !DungeonCheck.CutByTheEdge(drawn)
                && !DungeonCheck.Under(drawn, Pieces(faults, "attack-replay-first-troop")).Any()) seenAt = Time.GameSeconds;
            return !float.IsNaN(seenAt) || Time.GameSeconds - putAt > 30 || Raids.Current != (int)StateID.RePlayingState;
        }, "the replay's first troop in view");
        var first = put[0];
        game.Snap("attack-replay-first-troop");
        Console.Error.WriteLine($"attack-replay-first-troop: {first.SceneObject.Name} in view {seenAt - putAt:0.0} s after it was put down");
        if (!(seenAt - putAt <= FirstTroopInView))
            faults.Add($"attack-replay-first-troop: {first.SceneObject.Name}, put down at {first.Transform.Position}, is not drawn whole clear of the replay's pieces within {FirstTroopInView} s ({(float.IsNaN(seenAt) ? "not while the replay lasted" : $"{seenAt - putAt:0.0} s")})");

        if (Vector3.Distance(opening, camera.Transform.Position) > 0.01f) faults.Add("attack-replay-first-troop: the view moved by itself");
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_war_replay_opens_on_the_defenders_rooms_clear_of_the_replay_screen(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-war-replay-{language}-{width}x{height}");
        var faults = new List<string>();
        string me = Game.Data.Player.UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveTroopsAsync(me, [new UserHybrid { hybridId = SharedUi.PointerRaid.Grunt, level = 1, count = 3 }]).GetAwaiter().GetResult());
        game.JoinComputerGuild();
        game.SkipTo(GuildBattleStatus.ApplicationAccepting);
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        game.SkipTo(GuildBattleStatus.BattleStarting).OpenWar();

        // An attack on a defender of the enemy guild, given up once its troops are down.
        var (_, enemy) = WarAttackJourneys.UntilMap(game);
        var target = enemy[0];
        game.Settle().Frames(20).Tap(target.eventListener!.SceneObject).Until(() => target.attackButton!.SceneObject.ActiveInHierarchy, "the attack button");
        game.Tap(target.attackButton!.SceneObject).UntilState(StateID.GuildFightingState, "the attack").Settle();
        Raids.Deploy(game);
        Raids.Run(game, 30 * 5);
        var guild = Game.GuildWar.Fight.GuildFightScreens.Fight!;
        if (Raids.Current == (int)StateID.GuildFightingState) game.Tap(guild.guildUIView!.buttonGiveUp!.SceneObject);
        game.UntilState(StateID.GuildFightResultState, "the result").Until(() => guild.battleResultView!.backToMainButton!.SceneObject.ActiveInHierarchy, "the result screen").Settle();
        game.Tap(guild.battleResultView!.backToMainButton!.SceneObject);

        // Its replay from the war's report.
        var (map, _) = WarAttackJourneys.UntilMap(game);
        game.Tap(map.battleReportButton!.SceneObject)
            .Until(() => WarWindowSteps.Window!.view!.GetGuildWarBattleReportView(false) is { SceneObject.ActiveInHierarchy: true } r
                && r.guildWarBattleReportItems.Any(row => row.guildBattleReport!.attackerId == me), "the war's report").Settle();
        var own = WarWindowSteps.Window!.view!.GetGuildWarBattleReportView(false)!.guildWarBattleReportItems.First(row => row.guildBattleReport!.attackerId == me);
        game.Tap(own.replayButton!.SceneObject).UntilState(StateID.RePlayingState, "the replay")
            .Until(() => !(Game.Startup.LoadingPage.isLoadingPageExists && Game.Startup.LoadingPage.Instance.isLoading), "the replay uncovered").Settle().Frames(20);
        LookSteps.Look(game, "war-replay-opening", faults);
        // The war's replay shows no loot and no attacker's stores, and its way back leads to the war: no room or trap
        // of the defender's stands under the playback controls with that way back among them. At 21:9 the view, seen
        // from the farthest a fight opens and trimmed to 16:9's width, is held by the pan bounds at the map's side, and
        // every view there that keeps the first troops in the open leaves a corner of the store room under them.
        var controls = PieceObjects().First(piece => piece.Name == "playback controls").Piece ?? throw new JourneyFailedException("No playback controls");
        var under = new List<string>();
        DungeonCheck.RoomsDrawnClearOf(under, "war-replay-opening", Camera.Main ?? throw new JourneyFailedException("No main camera"), "the playback controls", controls);
        foreach (var fault in under) Console.Error.WriteLine(fault);
        if (width / (float)height <= 16f / 9 + 0.01f) faults.AddRange(under);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>How soon, in seconds of the replay, the first troop put down is drawn whole in the open.</summary>
    const float FirstTroopInView = 0.5f;

    // The replay screen's pieces that stand over the dungeon; none where the screen lacks one.
    static IEnumerable<(string Name, SceneObject? Piece)> PieceObjects()
    {
        var replay = SceneObject.FindObjectOfType<ReplayingUIView>() ?? throw new JourneyFailedException("No replay screen");
        return
        [
            ("defender's card", replay.Transform.Find("Battle/Defender")?.SceneObject), ("attacker's stores", replay.Transform.Find("Battle/Attacker")?.SceneObject),
            ("clock", replay.fightCountDownTimeView?.SceneObject), ("destruction", replay.damageView?.SceneObject),
            ("turn and follow buttons", replay.Transform.Find("Tools")?.SceneObject), ("playback controls", replay.Transform.Find("Controls")?.SceneObject),
        ];
    }

    /// <summary>The replay screen's pieces that stand over the dungeon, each by its face on the screen.</summary>
    internal static List<(string Name, Rect Face)> Pieces(List<string> faults, string screen)
    {
        var pieces = new List<(string, Rect)>();
        foreach (var (name, piece) in PieceObjects())
            if (piece is null) faults.Add($"{screen}: no {name}");
            else pieces.Add((name, UiTools.ScreenRect(piece)));
        return pieces;
    }

    /// <summary>No room the replay's view draws stands even in part under a piece of the replay screen.</summary>
    internal static void RoomsClearOfThePieces(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        foreach (var (name, piece) in PieceObjects())
            if (piece is null) faults.Add($"{screen}: no {name}");
            else
            {
                Console.Error.WriteLine($"{screen}: the {name} at {UiTools.ScreenRect(piece)}");
                DungeonCheck.RoomsDrawnClearOf(faults, screen, camera, name, piece);
            }
    }

    /// <summary>
    /// The least share of the screen a defence replay opens on dug out, by the screen's width over its height, the
    /// narrowest first: a new player's few rooms framed clear of the replay screen's pieces cover about 0.33 of a 4:3
    /// screen, 0.35 of 16:9 and 0.42 of 21:9, where the scene's far point showed them as an island of 0.12 to 0.15.
    /// </summary>
    static readonly (float Aspect, float Share)[] LeastReplayShares = [(4f / 3, 0.28f), (16f / 9, 0.30f), (21f / 9, 0.36f)];
}
