using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.Net;
using Umbervault.Game.Startup;
using Umbervault.Game.Tutorial.Chapters;
using Umbervault.Journeys.Tutorial;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The dungeons a player looks at away from the home open near enough to see what stands in them, at 4:3, 16:9 and
/// 21:9, the widest in the other language: a rival's on a visit and a plan's in the layout editor on their dug-out
/// rooms rather than on the rock round them, the tutorial's raid with its troops tall enough to be made out, and the
/// tutorial's building and upgrade lessons with the hatchery and the cannon they build large on their rooms.
/// </summary>
public sealed class LooksAwayJourneys
{
    public static TheoryData<int, int, string> Shapes => new() { { 1024, 768, "EN" }, { 1280, 720, "EN" }, { 1680, 720, "TC" } };

    /// <summary>
    /// The share of the screen the visited dungeon's dug-out floor covers at the opening zoom, by the screen's width over
    /// its height, the narrowest first. The first rival, a grown dungeon, opens as a raid on it does, from the farthest
    /// a raid opens: about 0.47 of a 4:3 screen, 0.38 of 16:9 and 0.43 of the trimmed 21:9; from the scene's far point
    /// 0.34, 0.29 and 0.33.
    /// </summary>
    static readonly (float Aspect, float Share)[] LeastVisitShares = [(4f / 3, 0.42f), (16f / 9, 0.35f), (21f / 9, 0.39f)];

    /// <summary>
    /// The same for a copy of the new home opened in the layout editor, which frames its bare floor whole as a raid
    /// does and clear of the editor's tray and tools: about 0.25, 0.16 and 0.21 (at 16:9 the tray's height, a quarter
    /// of the screen's, binds the zoom; with the floor's near tip under the tray 0.25, 0.19 and 0.14); from the scene's
    /// far point 0.15, 0.12 and 0.09.
    /// </summary>
    static readonly (float Aspect, float Share)[] LeastPlanShares = [(4f / 3, 0.22f), (16f / 9, 0.15f), (21f / 9, 0.12f)];

    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_visit_opens_on_the_rivals_rooms(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-away-visit-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        string me = UserData.instance.userAccountInfo!.userID;
        string rival = game.Operator.AccountsAsync().GetAwaiter().GetResult()
            .First(id => id != me && Ask(game, new VisitREQ { userId = id }).architectureList.Exists(b => b.BuildingID == BuildingUnitID.DungeonHeard));
        ResourceService.ChangeToVisit(rival, false);
        game.UntilState(StateID.VisitState, "the visit").UntilHomeUncovered().Settle().Frames(30).Snap("visit");
        DungeonCheck.DugOutFills(faults, "visit", DungeonCheck.ByShape(LeastVisitShares, width / (float)height));
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_plan_editor_opens_on_the_plans_rooms(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-away-editor-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        game.Tap(game.HomeButton(Game.Text.HudLayout))
            .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
            .Frames(20, drawn: false);
        game.Tap(PanelEditSetController.instance!.editSetViewNew!.EditBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered, "the editor on the plan").Settle().Frames(20).Snap("editor");
        DungeonCheck.DugOutFills(faults, "editor", DungeonCheck.ByShape(LeastPlanShares, width / (float)height));
        // The plan's floor and rooms open clear of the tray of unplaced buildings along the foot and the tools down the
        // right: the floor's near tip once went under the tray.
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var page = SceneObject.FindObjectOfType<EditGameMainView>() ?? throw new JourneyFailedException("No building page");
        foreach (var (name, piece) in new[] { ("tray", page.Transform.Find("Tray")?.SceneObject), ("tools", page.Transform.Find("Tools")?.SceneObject) })
            if (piece is null) faults.Add($"editor: no {name}");
            else
            {
                Console.Error.WriteLine($"editor: the {name} at {UiTools.ScreenRect(piece)}");
                DungeonCheck.FloorClearOf(faults, "editor", camera, $"the {name}", piece);
                DungeonCheck.RoomsDrawnClearOf(faults, "editor", camera, $"the {name}", piece);
            }
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_tutorials_raid_shows_its_troops_tall(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter(Game.Tutorial.TeachProgressStep.TeachBattle, name: $"Looks-away-tutorial-raid-{language}-{width}x{height}", language);
        var faults = new List<string>();
        game.Resize(width, height);
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBattleAtkState { actorList.Count: TeachBattleAtkState.FurtherTroops + 1 }, "ten troops in")
            .Frames(5).Snap("troops-in");
        DungeonCheck.TroopsTall(faults, "troops-in");
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>
    /// The least height on screen of what a tutorial lesson builds, once built, as a share of the screen's height: the
    /// building chapter's hatchery as it is put down, and the upgrade chapter's cannon, the one the hand then points
    /// at. The lessons open on their rooms as the home does: the hatchery stands about a sixth of the screen tall and
    /// the cannon, its barrel raised on a wheeled carriage, a sixteenth (a thirteenth at 21:9), where the squat gun it
    /// replaced stood a twentieth; seen from the scene's far point over the lessons' broad bare floor, the hatchery
    /// stood an eighth.
    /// </summary>
    const float LeastHatcheryHeight = 1f / 6.5f, LeastCannonHeight = 1f / 18;

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_building_lesson_shows_its_hatchery_large(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter(Game.Tutorial.TeachProgressStep.TeachBuilding, name: $"Looks-away-tutorial-building-{language}-{width}x{height}", language);
        var faults = new List<string>();
        game.Resize(width, height);
        game.PlayUntil(() => Journey.Buildings(TeachBuildingState.HatcheryId).Count > 0, "the hatchery on the map").Frames(20).Snap("hatchery");
        var hatchery = Journey.Buildings(TeachBuildingState.HatcheryId)[0].Transform;
        Tall(faults, "hatchery", hatchery, LeastHatcheryHeight);
        // The hand at the screen's middle points at the hatchery built, twice, and then at the barracks the view moves to.
        var barracks = Journey.Buildings(TeachBuildingState.BarracksId)[0].Transform;
        int? shown = null;
        foreach (var (screen, pointed) in (ReadOnlySpan<(string, Transform)>)[("hatchery-built", hatchery), ("hatchery-again", hatchery), ("barracks", barracks)])
            shown = UnderTheHand(game, faults, screen, pointed, shown);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_upgrade_lesson_shows_its_cannon_large(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter(Game.Tutorial.TeachProgressStep.TeachUpgrade, name: $"Looks-away-tutorial-cannon-{language}-{width}x{height}", language);
        var faults = new List<string>();
        game.Resize(width, height);
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachUpgradeState { index: 14 }, "the instant box");
        game.Until(() => game.Shows(InstantBox), "the instant box").Settle().Tap(game.Widget("1", SceneObject.Find("DontDestroyRoot/ShareUIRoot/" + InstantBox)!));
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachUpgradeState { newBc: not null, index: >= 26 }, "the cannon on the map").Frames(30).Snap("cannon");
        var cannon = ((TeachUpgradeState)TutorialPlayer.Chapter!).newBc!.Transform;
        Tall(faults, "cannon", cannon, LeastCannonHeight);
        UnderTheHand(game, faults, "cannon-built", cannon, null);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>The box that offers the heart's upgrade finished at once.</summary>
    const string InstantBox = "MessageBox(Clone)";

    /// <summary>
    /// How far, in screen pixels, the building the lessons' hand points at may be drawn off the spot the hand stands
    /// on: the screen's middle, where the move before it brings that building; the hand's tip stands a tenth of a unit
    /// of the interface to its right, a little past a cannon's edge.
    /// </summary>
    const float OffTheSpot = 4;

    // The next step after the one shown whose hand points at the screen's middle, once the view has come to rest:
    // the building the move brought there is drawn under the hand, its shift to the right aside. Answers that step's index.
    static int UnderTheHand(Journey game, List<string> faults, string screen, Transform pointed, int? after)
    {
        static bool AtTheMiddle() => TutorialPlayer.Overlay is { gbFinger.ActiveInHierarchy: true } overlay
            && MainGameView.instance?.editorView is { } home && Vector3.Distance(overlay.pointedAt, home.Transform.Position + TeachBuildingState.MiddleShift) < 1e-3f;
        game.PlayUntil(() => AtTheMiddle() && TutorialPlayer.Chapter?.index != after, $"the hand at the middle over the {pointed.SceneObject.Name}").Frames(30).Snap(screen);
        var tip = TutorialPlayer.OnScreen(TutorialPlayer.Overlay!.pointedAt);
        var spot = TutorialPlayer.OnScreen(MainGameView.instance!.editorView!.Transform.Position);
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        if (DungeonCheck.Seen(pointed, camera, drawnOnly: true) is not { } drawn) faults.Add($"{screen}: the {pointed.SceneObject.Name} is not drawn");
        else
        {
            float off = MathF.Max(MathF.Max(drawn.X - spot.X, spot.X - drawn.XMax), MathF.Max(drawn.Y - spot.Y, spot.Y - drawn.YMax));
            Console.Error.WriteLine($"{screen}: the hand's tip at {tip.X:0},{tip.Y:0} from the spot {spot.X:0},{spot.Y:0}, the {pointed.SceneObject.Name} drawn at {drawn} (centre {drawn.Center.X:0},{drawn.Center.Y:0})");
            if (off > OffTheSpot) faults.Add($"{screen}: the hand stands on {spot.X:0},{spot.Y:0} (its tip at {tip.X:0},{tip.Y:0}), {off:0} px off the {pointed.SceneObject.Name} drawn at {drawn}");
        }
        return TutorialPlayer.Chapter?.index ?? -1;
    }

    static void Tall(List<string> faults, string screen, Transform built, float least)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        if (DungeonCheck.Seen(built, camera, drawnOnly: true) is not { } drawn) faults.Add($"{screen}: the {built.SceneObject.Name} is not drawn");
        else
        {
            Console.Error.WriteLine($"{screen}: the {built.SceneObject.Name} drawn {drawn.Width:0} x {drawn.Height:0} px at {drawn}");
            if (drawn.Height < Screen.Height * least)
                faults.Add($"{screen}: the {built.SceneObject.Name} stands {drawn.Height:0} px tall, under {Screen.Height * least:0}");
        }
    }

    static VisitACK Ask(Journey game, VisitREQ request)
    {
        VisitACK? answer = null;
        NetworkManager.instance.SendRequest(CMD_ID.Visit, request, cmd => answer = Serializer.Deserialize<VisitACK>(cmd.Data ?? []));
        game.Until(() => answer is not null, "the visit's answer");
        return answer!;
    }
}
