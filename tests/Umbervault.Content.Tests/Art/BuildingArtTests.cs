using System.Numerics;
using Umbervault.Content.Art.Buildings;
using Umbervault.Content.Art.Decorations;
using Umbervault.Content.Art.Effects.Building;
using Umbervault.Content.Art.Traps;
using Umbervault.Content.Core.Functions;
using Umbervault.Content.Dungeon;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Art;

/// <summary>
/// What the dungeon's views ask of the art: the parts and states of every building's art, the effects of every
/// footprint width, the panels' controllers and the pieces of every wall, lamp, bridge and floor decoration.
/// </summary>
[Collection(ArtFixture.Name)]
public class BuildingArtTests
{
    private static readonly ContentSet Content = ContentSet.Repository;

    private static readonly HashSet<string> Paths = new(
        FunctionCatalog.Templates([.. FunctionCatalog.TypesOf(typeof(ContentTemplates).Assembly)]).All.Select(f => f.Path), StringComparer.OrdinalIgnoreCase);

    public static TheoryData<int> Widths => new(Content.Rows<BuildingSetting>().Select(r => r.width).Distinct().Order());

    public static TheoryData<string, int, int> Arts
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (var (prefab, width, type) in Content.Rows<BuildingLevelSetting>()
                         .Join(Content.Rows<BuildingSetting>(), l => l.id, b => b.id, (l, b) => (l.prefab, b.width, (int)b.type)).Distinct())
                data.Add(prefab, width, type);
            return data;
        }
    }

    private static SceneObject Template(string path)
    {
        EngineRuntime.Reset();
        return ContentTemplates.Get(path) ?? throw new InvalidOperationException($"no template {path}");
    }

    [Theory]
    [MemberData(nameof(Widths))]
    public void Every_footprint_width_has_its_effects(int width)
    {
        var scaffolding = Template(BuildingEffects.Scaffolding(width));
        Assert.All((string[])[Scaffolding.Building, Scaffolding.Finished, Scaffolding.Revealed], s => Assert.True(scaffolding.GetComponent<Animator>()!.HasState(s), s));
        Assert.True(scaffolding.Transform.GetChild(scaffolding.Transform.ChildCount - 1).SceneObject.ActiveSelf, "the scaffolding's last child is hidden");
        var explosion = Template(BuildingEffects.Explosion(width));
        Assert.False(explosion.ActiveSelf, "the explosion does not start hidden");
        Assert.True(explosion.GetComponent<Animator>()!.HasState(Explosion.Blast));
        Assert.True(Paths.Contains(BuildingEffects.BuildPuff(width)), $"no construction puff for width {width}");
        if (width < BuildingEffects.NarrowestRoom) return;
        Assert.True(Paths.Contains(BuildingEffects.Fire(width)), $"no fire for width {width}");
        Assert.True(Paths.Contains(BuildingEffects.RockBurst(width)), $"no rock burst for width {width}");
    }

    public static TheoryData<string, string> StrikingParts => PartAtEveryLevel(kind => kind.StrikePart);

    public static TheoryData<string, string> TurningParts => PartAtEveryLevel(kind => kind.TurnPart);

    /// <summary>Each trap kind that names such a part, at every level, with the part's path.</summary>
    static TheoryData<string, string> PartAtEveryLevel(Func<DungeonKind, string> partOf)
    {
        var data = new TheoryData<string, string>();
        foreach (var kind in DungeonKinds.All.Where(k => partOf(k).Length > 0))
            for (int lv = 1; lv <= TrapArt.Levels; lv++) data.Add($"{kind.Base}_{lv}", partOf(kind));
        return data;
    }

    /// <summary>A trap's art made and settled at rest, with its animator and the part at the path.</summary>
    static (Animator Animator, Transform Part) AtRest(string prefab, string partPath)
    {
        var art = SceneObject.Instantiate(Template(BuildingService.GetViewPrefabPath(prefab)));
        art.SetActive(true);
        var part = art.Transform.Find(partPath)!;
        Frames(2);
        return (art.GetComponent<Animator>()!, part);
    }

    /// <summary>
    /// A trap's strike volume rides on the part its attack moves, so that part must stand and be sized as at rest once
    /// the attack has played: left a frame short, the trap would strike wider, narrower or off its place until it fires
    /// again. How far the part has turned does not move a sphere at its centre (the rune ends a third of a turn on).
    /// </summary>
    [Theory]
    [MemberData(nameof(StrikingParts))]
    public void A_trap_s_striking_part_is_back_at_rest_once_its_attack_has_played(string prefab, string partPath)
    {
        var (animator, part) = AtRest(prefab, partPath);
        var (position, scale) = (part.LocalPosition, part.LocalScale);

        animator.Play(BuildingStates.Attack);
        for (int i = 0; i < 90 && !animator.GetCurrentStateInfo().IsName(BuildingStates.End); i++) Frames(1);
        Frames(2);

        Assert.True(animator.GetCurrentStateInfo().IsName(BuildingStates.End), $"{prefab} never finished its attack");
        Assert.True(Vector3.Distance(position, part.LocalPosition) < 1e-4f, $"{prefab}'s {partPath} stands at {part.LocalPosition}, not {position}");
        Assert.True(Vector3.Distance(scale, part.LocalScale) < 1e-4f, $"{prefab}'s {partPath} is scaled {part.LocalScale}, not {scale}");
    }

    /// <summary>
    /// A turning trap is turned toward its target as it fires, so its attack must leave that turn alone: a recoil
    /// keyed on the turning part itself would swing the gun back to its building's own facing with every shot, and it
    /// would fire sideways or backwards at whatever it aims at. Checked cut short after a frame, as a cannon waiting on
    /// its cool-down is, and played through.
    /// </summary>
    [Theory]
    [MemberData(nameof(TurningParts))]
    public void A_turning_trap_still_faces_its_target_through_its_attack(string prefab, string partPath)
    {
        var (animator, part) = AtRest(prefab, partPath);
        foreach (int frames in (ReadOnlySpan<int>)[1, 90])
        {
            animator.Play(BuildingStates.Attack);
            // As the trap's attack step does: the clip is started, then the part is turned toward the target.
            part.Rotation = Rotations.LookRotation(Vector3.UnitX);
            for (int i = 0; i < frames && !animator.GetCurrentStateInfo().IsName(BuildingStates.End); i++) Frames(1);
            var facing = Vector3.Transform(Vector3.UnitZ, part.Rotation);
            Assert.True(facing.X > 0.99f, $"{prefab}'s {partPath} faces {facing} {frames} frames into its attack, not its target along +x");
        }
    }

    /// <summary>
    /// The boulder trap's cradle without its boulder reads as a crate on the floor, so once a boulder has rolled off
    /// the next one stands in the cradle again within a moment, and whole before the attack ends.
    /// </summary>
    [Theory]
    [InlineData("Tr022_1")]
    [InlineData("Tr022_2")]
    [InlineData("Tr022_3")]
    public void A_rolled_boulder_trap_is_empty_only_a_moment(string prefab)
    {
        var art = SceneObject.Instantiate(Template(BuildingService.GetViewPrefabPath(prefab)));
        art.SetActive(true);
        var animator = art.GetComponent<Animator>()!;
        var boulder = art.Transform.Find(DungeonKinds.All.Single(k => k.Base == TrapArt.BoulderRun).StrikePart)!;
        Frames(2);

        animator.Play(BuildingStates.Attack);
        float played = 0, empty = 0, wholeAgain = 0;
        for (int i = 0; i < 90 && !animator.GetCurrentStateInfo().IsName(BuildingStates.End); i++)
        {
            Frames(1);
            played += Time.DeltaTime;
            if (boulder.LocalScale.X < 0.5f) empty += Time.DeltaTime;
            else if (empty > 0 && wholeAgain == 0) wholeAgain = played;
        }

        Assert.True(empty is > 0 and <= 0.25f, $"{prefab} stands empty for {empty:0.00} s of its attack");
        Assert.True(wholeAgain > 0 && wholeAgain <= played - 0.3f, $"{prefab}'s next boulder is whole only at {wholeAgain:0.00} s of {played:0.00} s");
    }

    static void Frames(int count)
    {
        for (int i = 0; i < count; i++) GameLoop.Tick();
    }

    [Fact]
    public void The_ball_faces_the_camera_and_finishes_into_End_slowly_enough_for_the_answer()
    {
        var ball = Template(BuildingEffects.Ball);
        Assert.NotNull(ball.GetComponent<BallUIView>());
        var controller = ball.GetComponent<Animator>()!.Controller!;
        var finish = controller.FindState(LevelUpBall.Finish)!;
        Assert.Equal(LevelUpBall.End, Assert.Single(finish.Transitions).Destination.Name);
        Assert.True(finish.Length >= 1f, $"the finish lasts only {finish.Length} s");
    }

    [Theory]
    [MemberData(nameof(Arts))]
    public void Building_art_has_the_parts_and_states_the_views_use(string prefab, int width, int type)
    {
        var art = Template(BuildingService.GetViewPrefabPath(prefab));
        if (type == (int)BuildingType.Wall) return;
        Assert.NotNull(art.Transform.Find(BuildingStates.Outline));
        var animator = art.GetComponent<Animator>()!;
        Assert.All(BuildingStates.All, s => Assert.True(animator.HasState(s), $"{prefab} lacks {s}"));
        Assert.Equal(BuildingStates.End, Assert.Single(animator.Controller!.FindState(BuildingStates.Attack)!.Transitions).Destination.Name);
        if (type == (int)BuildingType.Trap)
        {
            Assert.True(Paths.Contains(DisplayControllers.TrapPath(animator.Controller.Name)), $"no display controller for {animator.Controller.Name}");
            return;
        }
        Assert.NotNull(art.Transform.Find(BuildingStates.Main));
        Assert.NotNull(art.Transform.Find(BuildingStates.Floor));
        // Faces count footprint cells, knuckles lattice corners; every one lies on the footprint's border.
        var edges = art.Transform.Find(BuildingStates.Outline)!.Children.Select(c => c.SceneObject.Name).Where(n => n.StartsWith("Wall") || n.StartsWith("Point")).ToList();
        Assert.Equal(4 * width, edges.Count(n => n.StartsWith("Wall")));
        Assert.Equal(4 * width, edges.Count(n => n.StartsWith("Point")));
        Assert.All(edges, n =>
        {
            var f = n.Split(',');
            int a = int.Parse(f[1]), c = int.Parse(f[2]), last = f[0] == "Wall" ? width - 1 : width;
            Assert.True(a >= 0 && c >= 0 && a <= last && c <= last && (a == 0 || c == 0 || a == last || c == last), $"{prefab}: {n} is not on the border");
        });
    }

    [Fact]
    public void Rooms_have_their_panel_controller() => Assert.Contains(DisplayControllers.RoomPath, Paths);

    [Theory]
    [InlineData(DecorationType.Scene)]
    [InlineData(DecorationType.Bridge)]
    [InlineData(DecorationType.WallLamp)]
    [InlineData(DecorationType.Wall)]
    [InlineData(DecorationType.Floor)]
    public void Every_decoration_and_default_has_the_parts_the_map_uses(DecorationType type)
    {
        int t = (int)type;
        var names = Content.Rows<DecorationSetting>().Where(r => r.type == type).Select(r => r.prefab).Append($"Co_{t}_default");
        foreach (var name in names)
        {
            var art = Template($"Building/Decorate/D{t}/{name}");
            if (type == DecorationType.Bridge) AssertStageMergesToOneMesh(art);
            if (type == DecorationType.WallLamp) Assert.All(WallLamps.Sides, side => Assert.NotNull(art.Transform.Find(side)));
            if (type != DecorationType.Wall) continue;
            string unit = $"Building/Decorate/D5/Unit/{name}/";
            for (int level = 1; level <= 3; level++)
                for (int skin = 1; skin <= 4; skin++)
                    Assert.Contains($"{unit}Cube{level}/Gr_{skin}", Paths);
            for (int i = 1; i <= 3; i++)
            {
                Assert.Contains($"{unit}Side/Wa003_{i}", Paths);
                Assert.Contains($"{unit}Point/Pi002_{i}", Paths);
            }
        }
    }

    /// <summary>
    /// The rock beyond the rim lies only round the map, never over it, and reaches as far past its edge as the looks
    /// journeys take it to, on every side, whichever bridge stands.
    /// </summary>
    [Theory]
    [InlineData(Bridges.Kind.Stone)]
    [InlineData(Bridges.Kind.Rope)]
    [InlineData(Bridges.Kind.Bone)]
    public void The_rock_beyond_the_rim_rings_the_map_out_to_its_reach(Bridges.Kind kind)
    {
        EngineRuntime.Reset();
        var bridge = Bridges.Build(kind, "Bridge");
        float edge = FloorArt.Size / 2f, far = edge + Bridges.BeyondReach;
        var beyond = bridge.GetComponentsInChildren<MeshFilter>().Where(f => f.SceneObject.Name.StartsWith("Beyond", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(beyond);
        var corners = beyond.SelectMany(f => f.Mesh!.Vertices).ToList();
        Assert.All(corners, v => Assert.True(MathF.Max(MathF.Abs(v.X), MathF.Abs(v.Z)) >= edge, $"a corner at {v} lies over the map"));
        Assert.Equal(-far, corners.Min(v => v.X), 2);
        Assert.Equal(far, corners.Max(v => v.X), 2);
        Assert.Equal(-far, corners.Min(v => v.Z), 2);
        Assert.Equal(far, corners.Max(v => v.Z), 2);
        // None stands on the bridge's side of the map within the chasm's width, short of the far lip.
        Assert.DoesNotContain(corners, v => MathF.Abs(v.X) < 8 && v.Z < -edge - 1 && v.Z > -edge - 8);
    }

    /// <summary>The stage's rock is all of one material, so the map draws it as one merged mesh.</summary>
    private static void AssertStageMergesToOneMesh(SceneObject art)
    {
        var stage = art.Transform.Find(Bridges.Stage);
        Assert.NotNull(stage);
        var placed = SceneObject.Instantiate(stage.SceneObject);
        using (var merged = StaticBatching.MergeInPlace(placed))
        {
            Assert.NotNull(merged);
            var combined = placed.Transform.Find(StaticBatching.CombinedName)!.SceneObject;
            Assert.Single(combined.GetComponentsInChildren<MeshRenderer>());
            Assert.All(placed.GetComponentsInChildren<MeshRenderer>(), r => Assert.True(r.Enabled == (r.SceneObject.Transform.Parent == combined.Transform)));
        }
        SceneObject.DestroyImmediate(placed);
    }
}
