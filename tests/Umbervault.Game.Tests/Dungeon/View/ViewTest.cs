/*
 * Builds the scene that view tests run in, with templates made in code instead of loaded from
 * bundles. The constructor adds table rows for the extra kinds, points both asset loaders at the
 * Templates dictionary, fills it by path, and creates the main view with its map view. A test then
 * calls Build with records, which go through the map view into the scene, and reaches the results
 * with At and ViewOf. Templates are looked up when a path is requested, so a derived class can
 * replace one after this constructor and before Build.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Dungeon.View;

/// <summary>
/// The dungeon's kinds with real views: a template per kind (model, view and controller on one object, a hit box
/// and a touch child) and small art for each level, with an outline anchor, a main part with two detail levels,
/// rock edges and an animator, served by path as the bundles would. Also a 4 × 3 hall, a jump trap and the
/// turning trap, the wall pieces of the default wall decoration and a main view with its map view.
/// </summary>
public abstract class ViewTest : BuildingTest
{
    protected const long WideHall = 210030, Barrack = BuildingUnitID.BarrackRoom, JumpTrap = 220007, TurnTrap = BuildingUnitID.Tr010;

    /// <summary>The animation states every test art has.</summary>
    protected static readonly string[] ArtStates = [.. Enum.GetNames<BuildAniName>(), BuildingView.ShowState];

    /// <summary>
    /// Prefabs, art, wall pieces and effects share this one dictionary under their load paths; keys
    /// are compared ordinally, so case matters.
    /// </summary>
    protected readonly Dictionary<string, SceneObject> Templates = new(StringComparer.Ordinal);
    protected readonly MainGameView Main;
    protected readonly MapView MapView;

    protected ViewTest()
    {
        var tables = StaticTableData.instance;
        // The setter is given the existing rows plus the new ones, so that the kinds the base
        // tests rely on stay in the list.
        tables.SetBuildingSettingList([.. tables.GetBuildingSettingList()!,
            Kind(WideHall, 4, 3, BuildingType.Building, AIPreferenceType.None),
            Kind(Barrack, 4, 4, BuildingType.Building, AIPreferenceType.DestroyedBuilding),
            Kind(JumpTrap, 1, 1, BuildingType.Trap, AIPreferenceType.None),
            Kind(TurnTrap, 1, 1, BuildingType.Trap, AIPreferenceType.Roadblock)]);
        tables.SetBuildingLevelSettingList([.. tables.buildingLevelSettingList!,
            Level(WideHall, 1, 700, "Bu030_1"), Level(Barrack, 1, 900, "Bu008_1"), Level(JumpTrap, 1, 200, "Tr007_1"), Level(TurnTrap, 1, 200, "Tr010_1")]);
        // A path nobody registered gives null instead of throwing, so a missing template shows up
        // in whatever asked for it.
        PoolManager.Instance!.SetResourceLoadFun = path => Templates.GetValueOrDefault(path);
        TemplateAssets.Loader = path => Templates.GetValueOrDefault(path);

        // Each tuple is a name with its footprint, width first and then depth. It must agree with
        // the Kind row of the same building, because the hit box and the edge rock are sized from
        // it.
        foreach (var (name, w, d) in (ReadOnlySpan<(string, int, int)>)[("Bu001", 3, 3), ("Bu002", 3, 3), ("Bu020", 2, 3), ("Bu030", 4, 3), ("Bu008", 4, 4)])
        {
            Register(BuildingService.GetBuildingPath(name), Prefab<RoomModel, RoomView, RoomController>(name, w, d));
            for (int lv = 1; lv <= 3; lv++) Register($"Building/{name}/{name}_{lv}", Art($"{name}_{lv}", w, d));
        }
        Register(BuildingService.GetBuildingPath("Mi001"), Prefab<ResourceModel, RoomView, ResourceController>("Mi001", 3, 3));
        for (int lv = 1; lv <= 2; lv++) Register($"Building/Mi001/Mi001_{lv}", Art($"Mi001_{lv}", 3, 3));
        // Traps get art for two levels and no edge rock, as edges is off.
        foreach (var name in (ReadOnlySpan<string>)["Tr005", "Tr030", "Tr007", "Tr010"])
        {
            Register(BuildingService.GetBuildingPath(name), Prefab<TrapModel, TrapView, TrapController>(name, 1, 1));
            for (int lv = 1; lv <= 2; lv++) Register($"Building/{name}/{name}_{lv}", Art($"{name}_{lv}", 1, 1, edges: false));
        }
        Register(BuildingService.WallPrefabPath, WallTemplate());
        Register(MapView.FloorPath, FloorTemplate());
        Register(WallView.LightPath, Piece("WallLight"));
        // The wall piece paths are taken from the game's own decoration model, so the templates
        // follow its naming without a second list here.
        var pieces = new DecorationModel(null);
        pieces.InitWallPath();
        // Each piece is named after the last segment of its path: a path ending in "/Gr_1" gives
        // "Gr_1", the name the wall tests compare.
        foreach (var path in pieces.wallTopPath.SelectMany(p => p).Concat(pieces.wallPath).Concat(pieces.pointPath))
            Register(path, Piece(path[(path.LastIndexOf('/') + 1)..]));
        Register(BuildingEffect.BallPath, Effect("BudlindLevelUp", ["Idle", "Finish", "End"]));
        Register(BuildingEffect.WallBrokenPath, Effect("WallBroken", ["Normal", "End"]));
        Templates[BuildingEffect.WallBrokenPath].AddComponent<EffectOnce>();
        // Explosion and scaffolding exist for widths 1 to 5, fire only from 3 up. The explosion
        // template starts inactive.
        for (int width = 1; width <= 5; width++)
        {
            Register(string.Format(BuildingEffect.ExplosionPath, width), Effect($"{width}x{width}_vfx_Explosion", ["Normal", "Dead"], hidden: true));
            Register($"Building/Bu/{width}x{width}_Scaffolding", Effect($"{width}x{width}_Scaffolding", ["UpLeveling", "UpLevelOver1", "UpLevelOver2"]));
            if (width >= 3) Register(string.Format(BuildingEffect.FirePath, width), Piece($"Bu_{width}_fire"));
        }

        var root = new SceneObject("MainGameController");
        Main = root.AddComponent<MainGameView>();
        var world = new SceneObject("UI Root3D");
        Main.panel3D = world.Transform;
        MapView = MapViewOf(root.Transform);
    }

    /// <summary>
    /// The last registration for a path wins, which is how a derived test swaps in its own
    /// template.
    /// </summary>
    protected void Register(string path, SceneObject template) => Templates[path] = template;

    /// <summary>Registers a bare overhead element template (a bar, a bubble, a timer) carrying its view.</summary>
    protected void Overhead<T>(string path) where T : Engine.Scene.Component, new()
    {
        using (TemplateScope.Begin()) Register(path, new SceneObject(path[(path.LastIndexOf('/') + 1)..]));
        Templates[path].AddComponent<T>();
    }

    protected static MapView MapViewOf(Transform parent)
    {
        var holder = new SceneObject("Map");
        // The holder stays inactive until the four roots are assigned, so the view is not active
        // in the scene while they are still null.
        holder.SetActive(false);
        holder.Transform.SetParent(parent, false);
        var view = holder.AddComponent<MapView>();
        view.walls = Child(holder, "Walls").Transform;
        view.floors = Child(holder, "Floors").Transform;
        view.buildings = Child(holder, "Buildings").Transform;
        view.actors = Child(holder, "Actors").Transform;
        holder.SetActive(true);
        return view;
    }

    /// <summary>The map's records go into the scene through the map view, and the buildings start.</summary>
    protected void Build(params BuildingStruct[] records)
    {
        // Records are appended to those already in the map's list and must be there before Init
        // reads it. The frame afterwards lets the new controllers start, so callers can use them
        // at once.
        Map.mapList.AddRange(records);
        MapView.Init(Map);
        Frames(1);
    }

    protected static BuildingStruct RockAt(int row, int col, int lv = 1) => Record(Wall, row, col, lv);

    /// <summary>Rock on every cell of the rectangle, corners included.</summary>
    protected static IEnumerable<BuildingStruct> RockBlock(int row0, int col0, int row1, int col1)
    {
        // Both ends are included: RockBlock(9, 9, 13, 9) gives five cells, rows 9 to 13 of column
        // 9.
        for (int r = row0; r <= row1; r++)
            for (int c = col0; c <= col1; c++) yield return RockAt(r, c);
    }

    /// <summary>
    /// A building of another type fails the cast here. An empty cell passes as null despite the "!"
    /// and fails only when the caller uses it.
    /// </summary>
    protected T At<T>(int row, int col) where T : BuildingController => (T)Map.GetBuildingController(row, col)!;

    protected static TView ViewOf<TView>(BuildingController bc) where TView : BuildingView => bc.GetComponent<TView>()!;

    static SceneObject Template(Func<SceneObject> build)
    {
        // The scope covers the whole of build, so children and components are created inside it
        // too, and it closes before the template is handed out.
        using (TemplateScope.Begin()) return build();
    }

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        // False keeps the local pose, so the child sits at its parent's origin wherever the parent
        // is.
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    static MeshRenderer Drawn(SceneObject node)
    {
        // One triangle's worth of vertices gives the renderer a mesh with some extent instead of
        // an empty one.
        node.AddComponent<MeshFilter>().Mesh = new Mesh(node.Name) { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitZ] };
        return node.AddComponent<MeshRenderer>();
    }

    protected static SceneObject Prefab<TModel, TView, TController>(string name, int width, int depth)
        where TModel : BuildingModel, new() where TView : BuildingView, new() where TController : BuildingController, new() => Template(() =>
    {
        var root = new SceneObject(name);
        var model = root.AddComponent<TModel>();
        root.AddComponent<TView>();
        // The controller is handed the model on its own object, so code that goes through
        // buildModel and code that looks up the component reach the same instance.
        root.AddComponent<TController>().buildModel = model;
        root.AddComponent<BoxCollider>().Size = new Vector3(width, 1, depth);
        Child(root, "Touch").Layer = Layers.NameToLayer(BuildingView.TouchLayerName);
        return root;
    });

    /// <summary>Art of a footprint: "obj" with "obj/MainBuilding" (two detail levels), "Show/Lod" and "Show/Lod1", rock edges on every border, and an animator.</summary>
    protected static SceneObject Art(string name, int width, int depth, bool edges = true) => Template(() =>
    {
        var root = new SceneObject(name);
        var outline = Child(root, "obj");
        var main = Child(outline, "MainBuilding");
        var near = Drawn(Child(main, "Detail"));
        var far = Drawn(Child(main, "Body"));
        var lod = main.AddComponent<LodGroup>();
        // Detail is drawn only in the first level, while Body is in all three. The renderers are
        // therefore shared between levels, and switching level must not hide Body.
        lod.Levels.Add(new LodLevel(0.5f, [near, far]));
        lod.Levels.Add(new LodLevel(0.1f, [far]));
        lod.Levels.Add(new LodLevel(0.01f, [far]));
        var show = Child(root, "Show");
        Drawn(Child(show, "Lod"));
        Drawn(Child(show, "Lod1"));
        if (edges) EdgeRock(outline, width, depth);
        var controller = new AnimatorController(name);
        // Every state name is added so that playing any building animation finds its state on the
        // test art.
        foreach (var state in ArtStates) controller.AddState(state);
        root.AddComponent<Animator>().Controller = controller;
        return root;
    });

    static void EdgeRock(SceneObject outline, int width, int depth)
    {
        for (int r = 0; r < depth; r++)
            for (int c = 0; c < width; c++)
            {
                // Only border cells get faces, and a corner cell gets two: cell 0,0 has D and L.
                // They start inactive, so a face that shows was switched on by the view.
                if (r == 0) Child(outline, $"Wall,{r},{c},D").SetActive(false);
                if (r == depth - 1) Child(outline, $"Wall,{r},{c},U").SetActive(false);
                if (c == 0) Child(outline, $"Wall,{r},{c},L").SetActive(false);
                if (c == width - 1) Child(outline, $"Wall,{r},{c},R").SetActive(false);
            }
        // Points are numbered by lattice corner, one more than the cells each way. A 3 × 3
        // footprint has 4 × 4 = 16 corners, and leaving out the 4 inner ones gives 12 points.
        for (int a = 0; a <= depth; a++)
            for (int c = 0; c <= width; c++)
                if (a == 0 || a == depth || c == 0 || c == width) Child(outline, $"Point,{a},{c}").SetActive(false);
    }

    static SceneObject WallTemplate() => Template(() =>
    {
        // The wall template has no art and no touch child: its faces, top and corners are separate
        // pieces, and its own box takes the touches.
        var root = new SceneObject("Wall") { Layer = Layers.NameToLayer("Wall") };
        var model = root.AddComponent<WallModel>();
        root.AddComponent<WallView>();
        root.AddComponent<WallController>().buildModel = model;
        root.AddComponent<BoxCollider>();
        root.AddComponent<Engine.Navigation.NavObstacle>();
        return root;
    });

    static SceneObject FloorTemplate() => Template(() =>
    {
        var root = new SceneObject("FloorArea");
        // The mark's renderer starts disabled, so a new floor cell is unlit.
        Drawn(Child(root, "Mark")).Enabled = false;
        return root;
    });

    protected static SceneObject Piece(string name) => Template(() => new SceneObject(name));

    static SceneObject Effect(string name, string[] states, bool hidden = false) => Template(() =>
    {
        // The states differ per effect, so each caller lists the ones its effect plays.
        var root = new SceneObject(name);
        Child(root, "Frame");
        var controller = new AnimatorController(name);
        foreach (var state in states) controller.AddState(state);
        root.AddComponent<Animator>().Controller = controller;
        if (hidden) root.SetActive(false);
        return root;
    });
}
