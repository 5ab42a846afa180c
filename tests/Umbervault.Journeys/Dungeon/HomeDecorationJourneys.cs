using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Deco;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Journeys.Dungeon;

/// <summary>Wall, floor, throne and bridge decorations switched on and off on the decoration page: the dungeon behind it changes at once.</summary>
public sealed class HomeDecorationJourneys
{
    const long MossWall = 255001, TiledFloor = 256001, PlainThrone = 252001, RopeBridge = 253001;

    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    /// <summary>The decorations of the map on screen, which the page's switches change.</summary>
    static DecorationModel Decorations => ((MapView)MainGameView.instance!.mapView!).decView.dm!;

    /// <summary>The name of the object the map shows for that kind of decoration, or none.</summary>
    static string? Placed(DecorationType type) =>
        Decorations.tempList.FirstOrDefault(d => d.type == type && EngineObject.IsAlive(d.gameObject))?.gameObject.Name;

    /// <summary>Where the pieces of a standing rock come from.</summary>
    static string RockArt()
    {
        var walls = SceneObject.FindObjectsOfType<WallView>();
        var top = walls.SelectMany(w => w.gbWall).FirstOrDefault(t => t?.showedObject is { ActiveInHierarchy: true });
        return top?.paths.FirstOrDefault(p => p is not null)
            ?? throw new JourneyFailedException($"No rock shows its top: {walls.Count} rock views, {walls.Count(w => w.IsActiveAndEnabled)} active");
    }

    /// <summary>The throne decoration the player sees on the throne, if any.</summary>
    static string? OnThrone() => Placed(DecorationType.DungeonThrone);

    /// <summary>Each decoration tried, its kind and the tab it is listed under.</summary>
    static readonly (long Id, DecorationType Type, string Tab)[] Kinds =
    [
        (MossWall, DecorationType.Wall, "Wall"),
        (TiledFloor, DecorationType.Floor, "Floor"),
        (PlainThrone, DecorationType.DungeonThrone, "Dungeon"),
    ];

    static string Shown(DecorationType type) => type == DecorationType.Wall ? RockArt() : Placed(type) ?? "";

    [Fact]
    public void Wall_floor_and_throne_decorations_switched_on_and_off_change_the_dungeon_at_once() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = UserData.instance.userAccountInfo!.userID;
        foreach (var (id, _, _) in Kinds) game.Operator.GiveDecorationAsync(me, id).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Null(OnThrone());

        var tabs = OpenDecorationPage(game);
        // Close enough to the throne to see what stands beside it.
        var throne = MainGameModel.GetCurrentMapModel()!.dungeonHeard!;
        game.MoveTo(Journey.ScreenOf(throne.Transform.Position)).Wheel(20).Frames(10);

        foreach (var (id, type, tab) in Kinds)
        {
            var setting = Game.Data.Tables.StaticTableData.instance.GetDecorationSetting(id)!;
            string plain = Shown(type);
            game.Tap(TabButton(tabs, tab)!.SceneObject).Frames(10);
            var entry = Entry(id);
            Assert.False(entry.Decoration!.isActive);

            // On: the map shows it behind the page before anything is saved.
            game.Tap(entry.unSelectBtn!.SceneObject).Until(() => Shown(type).Contains(setting.prefab, StringComparison.Ordinal), $"decoration {id} on the map")
                .Frames(15).Snap($"{tab}-on");
            Assert.Equal(id, Decorations.GetDecorationSetting(type)?.id);
            // The throne's decoration hangs from the point its art carries for it, not from the room's foot.
            if (type == DecorationType.DungeonThrone)
            {
                var point = MainGameModel.GetCurrentMapModel()!.dungeonHeard!.GetComponent<BuildingView>()!.GetDecorationTransform();
                Assert.NotNull(point);
                Assert.Same(point, Decorations.tempList.Single(d => d.type == type).gameObject.Transform.Parent);
            }

            // Off again: the dungeon's own look comes back.
            game.Tap(Entry(id).selectBtn!.SceneObject).Until(() => !Shown(type).Contains(setting.prefab, StringComparison.Ordinal), $"decoration {id} off the map")
                .Frames(15).Snap($"{tab}-off");
            Assert.Null(Decorations.GetDecorationSetting(type));
            Assert.Equal(type == DecorationType.DungeonThrone ? "" : plain, Shown(type));
        }
    });

    /// <summary>
    /// A bridge switched on the page and off again, seen close: each bridge stands whole where the last stood, its
    /// stage's rock drawn as one merged mesh, and nothing of the bridge it replaced is left among the drawn renderers.
    /// </summary>
    [Fact]
    public void A_bridge_switched_on_and_off_stands_merged_where_the_last_stood() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = UserData.instance.userAccountInfo!.userID;
        game.Operator.GiveDecorationAsync(me, RopeBridge).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        var tabs = OpenDecorationPage(game);
        game.Tap(tabs.BridgeBtn!.SceneObject).Frames(10);
        LookAtBridge(game);
        string plain = Placed(DecorationType.Bridge) ?? throw new JourneyFailedException("No bridge on the map");
        AssertStageMerged("the dungeon's own bridge");
        game.Snap("bridge-plain");

        var setting = Game.Data.Tables.StaticTableData.instance.GetDecorationSetting(RopeBridge)!;
        game.Tap(Entry(RopeBridge).unSelectBtn!.SceneObject)
            .Until(() => Placed(DecorationType.Bridge)?.Contains(setting.prefab, StringComparison.Ordinal) == true, "the rope bridge on the map").Frames(15);
        AssertStageMerged("the rope bridge");
        game.Snap("bridge-rope");

        game.Tap(Entry(RopeBridge).selectBtn!.SceneObject)
            .Until(() => Placed(DecorationType.Bridge) == plain, "the dungeon's own bridge back").Frames(15);
        AssertStageMerged("the bridge put back");
        game.Snap("bridge-plain-again");
    });

    /// <summary>The view moved over the middle of the bridge and brought close.</summary>
    static void LookAtBridge(Journey game)
    {
        var rig = CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        var bridge = Decorations.tempList.Single(d => d.type == DecorationType.Bridge).gameObject;
        var deck = bridge.Transform.Find("stage/Bridge")!.SceneObject.GetComponent<MeshRenderer>()!.Bounds.Center;
        rig.UpdateZoomView(0.6f - rig.currentRate);
        var ray = rig.SceneCamera!.ScreenPointToRay(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
        var middle = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        rig.Transform.Position += new Vector3(deck.X - middle.X, 0, deck.Z - middle.Z);
        game.Frames(5);
    }

    static void AssertStageMerged(string what)
    {
        var bridge = Decorations.tempList.Single(d => d.type == DecorationType.Bridge).gameObject;
        var stage = bridge.Transform.Find("stage") ?? throw new JourneyFailedException($"{what} has no stage");
        var combined = stage.Find(StaticBatching.CombinedName) ?? throw new JourneyFailedException($"{what}: its stage is not merged");
        if (combined.SceneObject.GetComponentsInChildren<MeshRenderer>().Count(r => r.IsVisible) != 1)
            throw new JourneyFailedException($"{what}: its stage's rock is not drawn as one mesh");
        if (Renderer.Active.Any(r => r.IsDestroyed))
            throw new JourneyFailedException($"{what}: pieces of a bridge that went are still among the drawn renderers");
    }

    static DecoTabView OpenDecorationPage(Journey game)
    {
        game.Tap(game.HomeButton("Plans"))
            .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
            .Frames(10);
        game.Tap(PanelEditSetController.instance!.editSetViewNew!.DecoBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered, "the decoration page").Frames(20);
        return SceneObject.FindObjectOfType<DecoTabView>()!;
    }

    static DecoItemController Entry(long id) =>
        PanelEditMainController.instance!.decoController!.panelItemlView!.grid!.GetComponentsInChildren<DecoItemController>()
            .First(e => e.Decoration?.DecoID == id);

    static Engine.Widgets.Button? TabButton(DecoTabView tabs, string tab) => tab switch
    {
        "Wall" => tabs.WallBtn,
        "Floor" => tabs.FloorBtn,
        _ => tabs.DungeonBtn,
    };
}
