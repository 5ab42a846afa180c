/*
 * Assembles a development scene in code, so the shared interface can be seen at work over a lit
 * stretch of dungeon. Build runs from assets, fog, camera and cave through the interface roots,
 * the camera manager and the effects to the demo panels and the director. The order counts,
 * because later steps take objects from earlier ones: the camera manager needs the interface
 * root's camera, and the director needs the home bars, the rig and the 3D root. The helpers place
 * models and fill in their components, and Dungeon hands the results to the director.
 */
using Umbervault.Content.Art;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Scenes;
using Umbervault.Content.UI.Shared.Demo;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.UI.Effects;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// The development scene "shared-ui": a small stretch of dungeon with a mine, rooms, a trap and figures, carrying
/// the interface that no play reaches without the whole game: hints on the home bars, the timer, bubbles and health
/// bars, bursts and flying icons, and the reward, speed-up, name and profile dialogs from the panel on the right.
/// </summary>
public static class SharedUiScene
{
    public const string Name = "shared-ui";

    /// <summary>Pixels of the 3D interface per world unit, before the elements' own scale of 6.</summary>
    public const float Panel3DScale = 0.0025f;

    /// <summary>
    /// Private, and tied to the scene's name by the attribute rather than by a call in this class.
    /// </summary>
    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        DevTools.DevelopmentAssets.Load();
        // The camera set up below stands about 15 units from the rig's spot on the floor, so fog
        // that starts at 16 leaves the middle of the view clear.
        RenderSettings.Fog = true;
        RenderSettings.FogStart = 16;
        RenderSettings.FogEnd = 34;

        // The camera hangs from the rig, so sliding the rig over the floor carries the view at the
        // same height and tilt. It looks at the rig's own position: 12.3 up over 8.6 back is about
        // 1.43, the tangent of the 55 degree pitch. Change one of the three and the aim shifts.
        var rig = new SceneObject("Camera Rig");
        rig.Transform.Position = new Vector3(9.6f, 0, 4.6f);
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        view.Transform.SetParent(rig.Transform, false);
        view.Transform.LocalPosition = new Vector3(0, 12.3f, -8.6f);
        view.Transform.LocalRotation = Engine.Maths.Rotations.Euler(55, 0, 0);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 42;
        camera.FarClip = 80;
        // Clears the single bit of the UI layer and keeps the others, while the event mask below
        // holds only the overhead layer's bit.
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI);
        view.AddComponent<UiCamera>().EventMask = 1 << Overhead.Layer;

        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.55f, 0.55f, 0.72f);
        sun.Intensity = 0.85f;
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(55, 30, 0);

        var dungeon = new SceneObject("Dungeon");
        // Only the rim of the 15 by 10 grid gets a value above zero, alternating by cell: (0, 0)
        // gives 1, (1, 0) gives 2, and an inner cell gives 0.
        CaveBuilder.Build("Cave", 15, 10, (c, r) => c == 0 || r == 0 || c == 14 || r == 9 ? 1 + (c + r) % 2 : 0, dungeon.Transform);
        foreach (var at in (Vector3[])[new(1.2f, 0, 8.2f), new(12.8f, 0, 8.2f), new(1.2f, 0, 1.2f), new(12.8f, 0, 1.2f)])
            Torch.Standing(dungeon.Transform, at, (int)at.X);

        var ui = UiRoot.Create(UIMgr.UIRootName, 10);
        UiRoot.Create(UIMgr.ShareUIRootName, 20);
        var world = UiRoot.CreateWorldSpace("UI Root3D", Overhead.Layer);
        var panel3D = new SceneObject("Panel3D") { Layer = Overhead.Layer };
        panel3D.Transform.SetParent(world.Transform, false);
        // At this scale 100 pixels span 0.25 units of the world root, and 1.5 for an element with
        // its own scale of 6.
        panel3D.Transform.LocalScale = Vector3.One * Panel3DScale;
        panel3D.AddComponent<Panel>();
        panel3D.AddComponent<Game.UI.Overhead.OverheadBillboards>();

        // The rig takes its scene values before it comes to life; bounds of no size hold it where it stands.
        rig.SetActive(false);
        var rigView = rig.AddComponent<CameraManager>();
        rigView.cameras = [camera];
        rigView.uiCamera = ui.Camera;
        rigView.minRangeBounds = rigView.maxRangeBounds = new Engine.Maths.Bounds(rig.Transform.LocalPosition, Vector3.Zero);
        rig.SetActive(true);

        var main = new SceneObject("MainGameView").AddComponent<MainGameView>();
        main.panel3D = panel3D.Transform;
        main.effectUIView = Effects(main.SceneObject);

        // The home bars and the bench are required, hence the null-forgiving marks; a missing
        // effect template is passed on as null instead.
        var hud = UiTools.AddChild(ui.SceneObject, Templates.Get(DemoTemplates.HudPath)!);
        main.flyTargets = hud.GetComponent<DemoHome>();
        var bench = UiTools.AddChild(ui.SceneObject, Templates.Get(DemoTemplates.BenchPath)!);
        // The panel keeps to the right edge under the bars, whatever the window's shape.
        var frame = bench.Transform.Find("Frame")!.SceneObject.GetComponent<Widget>()!;
        // Relative 1 is the root's right or top edge, and the negative offsets pull the frame
        // inwards, 16 from the right and 84 from the top.
        frame.RightAnchor = new WidgetAnchor(ui.Transform, 1, -16);
        frame.TopAnchor = new WidgetAnchor(ui.Transform, 1, -84);
        UiTools.AddChild(ui.SceneObject, Kit.Ui.Tooltip());

        var director = new SceneObject("Director").AddComponent<DemoDirector>();
        // The same DemoHome that main.flyTargets holds, so both work on one set of bars.
        director.home = hud.GetComponent<DemoHome>();
        director.rig = rig.Transform;
        director.world3D = world.Transform;
        Dungeon(director, dungeon.Transform);
    }

    /// <summary>
    /// Bursts are kept as whole templates, flying icons as the DropItemFly component on theirs.
    /// Jewels are given a flying icon only.
    /// </summary>
    static EffectUIView Effects(SceneObject main)
    {
        var effects = main.AddComponent<EffectUIView>();
        effects.effectDropCoin = Templates.Get(EffectTemplates.CoinBurstPath);
        effects.effectDropStone = Templates.Get(EffectTemplates.StoneBurstPath);
        effects.effectDropSoul = Templates.Get(EffectTemplates.SoulBurstPath);
        effects.dropItemflyCoin = Fly(EffectUIView.AwardType.Coin);
        effects.dropItemflyStone = Fly(EffectUIView.AwardType.Stone);
        effects.dropItemflySoul = Fly(EffectUIView.AwardType.Soul);
        effects.dropItemflyJewel = Fly(EffectUIView.AwardType.Jewel);
        return effects;
    }

    /// <summary>
    /// Null when the template is missing or has no DropItemFly on it; neither case throws here.
    /// </summary>
    static DropItemFly? Fly(EffectUIView.AwardType type) => Templates.Get(EffectTemplates.FlyPath(type))?.GetComponent<DropItemFly>();

    static void Dungeon(DemoDirector director, Transform parent)
    {
        director.mine = Building<DemoMine>("Mi001_2", new Vector3(2.8f, 0, 6.6f), 2.2f, parent, 230001, BuildingStatus.Default);
        // Carries the same id as the mine's building record, 230001, so change the two together.
        director.mine.production = new MineProduceSetting { id = 230001, lv = 4, produceResourceType = ResourceType.Gold, produceMinimum = 15, produceTime = 6, resourceMaximum = 1200 };
        director.site = Building<DemoBuilding>("Bu002_1", new Vector3(11, 0, 2.6f), 2.4f, parent, 210002, BuildingStatus.Upgrade);
        director.site.creating = true;
        // Building writes level 2 into each record, so the site's level can only be lowered after
        // that call.
        director.site.record.LV = 1;
        var hatchery = Building<DemoBuilding>("Bu014_1", new Vector3(7, 0, 6.8f), 2.6f, parent, 210014, BuildingStatus.Default);
        var barracks = Building<DemoBuilding>("Bu008_1", new Vector3(11.2f, 0, 6.8f), 2.6f, parent, 210008, BuildingStatus.Default);
        director.rooms.AddRange([director.mine, director.site, hatchery, barracks]);

        var trap = Model("Tr001_1", new Vector3(2.5f, 0, 2.4f), parent);
        // The director gets the point 1.2 above the trap's origin, not the trap model itself.
        director.trap = Anchor(trap.Transform, 1.2f);

        director.units.Add(Unit("Hy307_1", new Vector3(4.5f, 0, 4.2f), new Vector3(8.5f, 0, 4.6f), parent, ["icon_plus", "Item_17001", "Item_13003"]));
        director.units.Add(Unit("De001_1", new Vector3(9.5f, 0, 4.6f), new Vector3(6, 0, 3.6f), parent, ["Item_11021"]));
        var hero = Unit("Br101_1", new Vector3(5, 0, 2), new Vector3(8.2f, 0, 1.8f), parent, ["Item_21001"]);
        hero.SceneObject.AddComponent<Game.Units.BraveController>();
        director.units.Add(hero);
        // The hero is also in the units list, so the walking figure and the challenger are one
        // object.
        director.challenger = hero.Transform;
    }

    /// <summary>
    /// The anchor is left on the model as a child, in place before the component is added. The
    /// record's grid position drops the fractions: a mine at x 2.8 and z 6.6 is recorded at 2, 6.
    /// </summary>
    static T Building<T>(string art, Vector3 at, float height, Transform parent, long id, BuildingStatus status) where T : DemoBuilding, new()
    {
        var model = Model(art, at, parent);
        Anchor(model.Transform, height);
        var building = model.AddComponent<T>();
        building.record = new BuildingStruct { BuildingID = id, LV = 2, Status = status, PositionX = (int)at.X, PositionY = (int)at.Z };
        return building;
    }

    /// <summary>
    /// Places a copy, so moving it or adding components leaves the library's object alone. The
    /// position is relative to the parent.
    /// </summary>
    static SceneObject Model(string art, Vector3 at, Transform parent)
    {
        var model = SceneObject.Instantiate(ArtLibrary.Make(art));
        model.Transform.SetParent(parent, false);
        model.Transform.LocalPosition = at;
        return model;
    }

    /// <summary>
    /// As a child the anchor follows the model, and its height is measured in the model's own
    /// scale.
    /// </summary>
    static Transform Anchor(Transform model, float height)
    {
        var anchor = new SceneObject("Anchor");
        anchor.Transform.SetParent(model, false);
        anchor.Transform.LocalPosition = new Vector3(0, height, 0);
        return anchor.Transform;
    }

    static DemoUnit Unit(string art, Vector3 from, Vector3 to, Transform parent, string[] buffs)
    {
        var figure = Model(art, from, parent);
        var bar = new SceneObject("BarAnchor");
        bar.Transform.SetParent(figure.Transform, false);
        bar.Transform.LocalPosition = new Vector3(0, 1.7f, 0);
        // These values arrive after the component is added, so DemoUnit code that runs during
        // AddComponent can't read them yet.
        var unit = figure.AddComponent<DemoUnit>();
        (unit.from, unit.to, unit.buffIcons) = (from, to, buffs);
        return unit;
    }
}
