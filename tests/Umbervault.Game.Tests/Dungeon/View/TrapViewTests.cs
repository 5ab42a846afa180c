/*
 * Checks a trap's view against running physics: which detection and strike contacts it reports,
 * when its art and health bar hide, how it turns, and what selecting it shows. The constructor
 * replaces the base fixture's plain trap templates with fuller ones, and Trap builds one trap from
 * a record and subscribes to its notifications. The contact tests then move a Walker collider
 * about and read the action names gathered in heard. Frames must run after a move before its
 * contacts are checked.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Overhead;
using RecordCommand = Umbervault.Game.Battle.Record.Command;

namespace Umbervault.Game.Tests.Dungeon.View;

/// <summary>Traps whose template has two overlapping detection spheres, a strike sphere for the art's main part, a range ring and two target marks.</summary>
public sealed class TrapViewTests : ViewTest
{
    /// <summary>
    /// Action names in the order they were raised, for contacts with the Walker only. xUnit makes a
    /// new instance per test, so the list starts empty each time.
    /// </summary>
    readonly List<string> heard = [];

    public TrapViewTests()
    {
        // The base constructor has already registered plain templates under these paths.
        // Registering again overwrites them, so this must come after it; Tr005 keeps the plain
        // one.
        foreach (var name in (ReadOnlySpan<string>)["Tr007", "Tr010", "Tr030"]) Register(BuildingService.GetBuildingPath(name), TrapTemplate(name));
    }

    static SceneObject TrapTemplate(string name)
    {
        using var scope = TemplateScope.Begin();
        var root = Prefab<TrapModel, TrapView, TrapController>(name, 1, 1);
        var view = root.GetComponent<TrapView>()!;
        // Both spheres have radius 1 with centres 0.5 apart, so a unit can stand in the two at
        // once or in Far alone. The null is an empty slot the view has to get past.
        view.checkTrigger = [Sphere(root.Transform, "Near", 1, Vector3.Zero), Sphere(root.Transform, "Far", 1, new Vector3(0.5f, 0, 0)), null];
        // The strike sphere has no parent here; the view is expected to put a strike trigger under
        // the art's strikePart, as the upgrade test checks.
        view.strikeVolume = Sphere(null, "Strike", 0.3f, Vector3.Zero).SceneObject;
        view.strikePart = "obj/MainBuilding";
        view.turnPart = "obj/MainBuilding";
        view.gbShowRange = new SceneObject("Range");
        view.gbShowRange.Transform.SetParent(root.Transform, false);
        view.gbTarget = [new SceneObject("Refused"), new SceneObject("Landing")];
        return root;
    }

    static CollisionTriggerEventReceiver Sphere(Transform? parent, string name, float radius, Vector3 at)
    {
        var volume = new SceneObject(name);
        if (parent is not null) volume.Transform.SetParent(parent, false);
        volume.Transform.LocalPosition = at;
        var sphere = volume.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = radius;
        return volume.AddComponent<CollisionTriggerEventReceiver>();
    }

    TrapView Trap(long kind, int row, int col)
    {
        // The trap is built and its first frame run before the subscription, so anything raised
        // during the build is not in heard.
        Build(Record(kind, row, col));
        var view = ViewOf<TrapView>(At<TrapController>(row, col));
        view.AddNotify((_, e) =>
        {
            // The trap's own volumes touch one another as well; only the walker counts here.
            if (e is NormalEventArgs { model: [NormalEventArgs.Action action, Collider { Name: "Walker" }, ..] }) heard.Add(action.ToString());
        });
        return view;
    }

    static SphereCollider Walker(Vector3 at)
    {
        var unit = new SceneObject("Walker");
        unit.Transform.Position = at;
        var body = unit.AddComponent<SphereCollider>();
        // The radius adds to the reach of each sphere: contact with a detection sphere ends beyond
        // 1 + 0.2 = 1.2 from its centre, and with the strike sphere beyond 0.3 + 0.2 = 0.5.
        body.Radius = 0.2f;
        return body;
    }

    [Fact]
    public void A_unit_in_two_detection_volumes_is_in_sight_once_and_leaving_either_takes_it_out()
    {
        var trap = Trap(JumpTrap, 10, 10);
        var at = trap.Transform.Position;
        var unit = Walker(at + new Vector3(0.25f, 0, 0));
        Frames(2);
        // At 1.3 the walker is out of Near (1.3 > 1.2) but still in Far (1.3 - 0.5 = 0.8), so the
        // one Out comes from leaving a single sphere. Going back to 0.25 enters Near again and
        // gives the second In.
        unit.Transform.Position = at + new Vector3(1.3f, 0, 0);
        Frames(2);
        unit.Transform.Position = at + new Vector3(0.25f, 0, 0);
        Frames(2);

        Assert.Equal(["InDetectRangeColider", "OutDetectRangeColider", "InDetectRangeColider"], heard.Where(h => h.Contains("Detect")));
    }

    static void Move(Collider unit, Vector3 to)
    {
        // Two frames let the contact change be reported before the next move; without them a step
        // to the centre and back could pass unseen.
        unit.Transform.Position = to;
        Frames(2);
    }

    [Fact]
    public void Every_entry_into_the_striking_part_counts_and_upgraded_art_strikes_with_its_own()
    {
        var trap = Trap(JumpTrap, 10, 10);
        var centre = trap.Transform.Position;
        // 0.6 is past the strike reach of 0.5 yet well inside detection, so the moves below change
        // only the strike contact.
        var outside = centre + new Vector3(0, 0, 0.6f);
        var unit = Walker(outside);
        Frames(2);
        foreach (var to in (ReadOnlySpan<Vector3>)[centre, outside, centre, outside]) Move(unit, to);

        // The walker is outside when the level 2 art arrives, so the next move to the centre is a
        // fresh entry. Two entries with the old art and one with the new make the three counted
        // below.
        trap.bm!.SetInitBuildingState(Record(JumpTrap, 10, 10, 2));
        var art = trap.CreateBuilding(trap.bm, null)!;
        Move(unit, centre);

        Assert.Equal(3, heard.Count(h => h == "InAttackRangeColider"));
        // Assert.Single also proves that the old art's strike trigger did not stay in the list
        // beside the new one.
        Assert.Same(art.Transform.Find("obj/MainBuilding"), Assert.Single(trap.attackTrigger).Transform.Parent);
        Assert.Same(art.Transform.Find("obj/MainBuilding"), trap.rotationView!.Transform);
    }

    // Its bar goes and comes with its art, as a trap lying in wait is hidden and revealed or a replay plays its record
    // back: hidden with the art, hurt or not, and brought back with it.
    [Fact]
    public void A_trap_in_sight_from_the_start_of_a_fight_shows_its_bar_only_once_hurt_like_any_building()
    {
        // The bar's template and the fighting state must be in place before the trap is built,
        // since the bar is created with the view.
        Overhead<HpUIView>(Constants.UISpriteName.Get3DUIFilePath() + UI3DManager.BuildingBlood);
        MainGameModel.GlobalGameState = GameState.Fighting;
        var view = Trap(TurnTrap, 10, 10);
        var trap = At<TrapController>(10, 10);
        Assert.False(trap.GetTrapModel()!.IsHide());
        var bar = view.buildingUIView!.hpUI!;

        Assert.True(view.IsShow());
        Assert.False(bar.SceneObject.ActiveSelf);
        trap.AddHp(-1);
        Assert.True(bar.SceneObject.ActiveSelf);
        // The trap is already hurt here, so the bar's hiding follows from the art and not from its
        // health.
        view.SetArtShow(false);
        Assert.Equal((false, false), (view.IsShow(), bar.SceneObject.ActiveSelf));
        view.SetArtShow(true);
        Assert.Equal((true, true), (view.IsShow(), bar.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(GameState.Fighting, false)]
    [InlineData(GameState.Editoring, true)]
    public void A_hidden_trap_built_for_a_fight_starts_with_its_art_and_bar_hidden_and_records_it(GameState state, bool shown)
    {
        MainGameModel.GlobalGameState = state;
        // The trap is instantiated by hand instead of through Build, so that the listener is
        // attached before Init; the record is raised during Init and would otherwise be missed.
        var trap = SceneObject.Instantiate(Templates[BuildingService.GetBuildingPath("Tr030")]).GetComponent<TrapController>()!;
        trap.buildModel.SetInitBuildingState(Record(FloorTrap, 10, 10));
        var records = new List<bool>();
        var view = ViewOf<TrapView>(trap);
        view.AddNotify((_, e) =>
        {
            if (e is RecordEventArgs { model: [RecordCommand.SetArtShow, bool show] }) records.Add(show);
        });

        view.Init(trap.buildModel, null);

        Assert.Equal(shown, view.IsShow());
        // A shown trap records nothing; a hidden one records exactly one false.
        Assert.Equal(shown ? [] : [false], records);
    }

    /// <summary>
    /// Rock in row 11 is above the trap and rock in row 9 below it. Only the two together turn it
    /// to 90; one side alone leaves it at 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, 90)]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 0)]
    public void The_turning_trap_stands_across_a_corridor_with_rock_above_and_below(bool up, bool down, float yaw)
    {
        Build([Record(TurnTrap, 10, 10), .. up ? [RockAt(11, 10)] : Array.Empty<Protocol.Messages.Player.BuildingStruct>(),
            .. down ? [RockAt(9, 10)] : Array.Empty<Protocol.Messages.Player.BuildingStruct>()]);
        var view = ViewOf<TrapView>(At<TrapController>(10, 10));

        Assert.Equal(yaw, view.gbArt!.Transform.LocalEulerAngles.Y, 2);
        // Only cases with rock above have any to remove. Taking it away from the full corridor
        // must turn the art back from 90 to 0.
        if (!up) return;
        Map.RemoveBuilding(11, 10);
        view.UpdateWall(false);
        Assert.Equal(0, view.gbArt.Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void Other_traps_ignore_the_rock_around_them()
    {
        // The same rock on both sides turns the other kind by 90, so a yaw of 0 here shows that
        // the turning belongs to the kind.
        Build([Record(JumpTrap, 10, 10), RockAt(11, 10), RockAt(9, 10)]);
        Assert.Equal(0, ViewOf<TrapView>(At<TrapController>(10, 10)).gbArt!.Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void A_selected_trap_shows_its_range_and_only_the_chosen_target_mark_and_a_deselected_one_none()
    {
        var trap = Trap(JumpTrap, 10, 10);
        Assert.False(trap.gbShowRange!.ActiveSelf);
        Assert.All(trap.gbTarget, m => Assert.Same(trap.Transform, m!.Transform.Parent));
        // The index picks the mark, here the second, and the position is in world space even
        // though the marks are children of the trap.
        trap.SetTargetPos(new Vector3(3, 0.6f, 4), 1);

        trap.UpdateSelectView(true);
        Assert.True(trap.gbShowRange.ActiveSelf);
        Assert.Equal([false, true], trap.gbTarget.Select(m => m!.ActiveSelf));
        Assert.Equal(new Vector3(3, 0.6f, 4), trap.gbTarget[1]!.Transform.Position);
        trap.UpdateSelectView(false);

        Assert.False(trap.gbShowRange.ActiveSelf);
        Assert.Equal([false, false], trap.gbTarget.Select(m => m!.ActiveSelf));
        Assert.Null(trap.highlight);
    }

    [Fact]
    public void A_striking_trap_turns_its_aiming_part_toward_the_target_about_the_vertical_axis_only()
    {
        var trap = Trap(JumpTrap, 10, 10);
        var target = new SceneObject("Target").Transform;
        // The target lies along +X and 5 higher. Facing +Z at yaw 0, the part needs a yaw of 90,
        // and the height must add no pitch.
        target.Position = trap.Transform.Position + new Vector3(3, 5, 0);

        trap.LookTarget(target);

        Assert.Equal(90, trap.rotationView!.Transform.EulerAngles.Y, 2);
        Assert.Equal(0, trap.rotationView.Transform.EulerAngles.X, 2);
        // No assertion follows: the call passes if a missing target does not throw.
        trap.LookTarget(null);
    }
}
