/*
 * Checks which contact events colliders raise as objects move, hide, or change parent, layer or
 * contact group. Box builds an object with a collider and a ContactLog, and the logs of a test
 * write into one list, so the order of its lines is the order of delivery across objects. A test
 * sets a scene, steps it with Frames, clears the log where earlier events would blur the answer,
 * then makes a change and steps again. The log is read only after frames have run.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Physics;

public sealed class ContactEventTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty and no
    /// lines carry over between theory rows.
    /// </summary>
    readonly List<string> log = [];

    /// <summary>
    /// The collider keeps its default size, a cube of side 1, so two boxes overlap while their
    /// centres are less than 1 apart on each axis.
    /// </summary>
    SceneObject Box(string name, Vector3 at, bool trigger = false)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        obj.AddComponent<BoxCollider>().IsTrigger = trigger;
        obj.AddComponent<ContactLog>().Lines = log;
        return obj;
    }

    [Fact]
    public void A_box_moved_by_position_enters_stays_and_leaves_a_trigger_in_order()
    {
        Box("Zone", Vector3.Zero, trigger: true);
        var mover = Box("Mover", new Vector3(10, 0, 0));
        Frames(2);
        Assert.Empty(log);

        // Neither box has a Rigidbody: setting the position is enough to bring the pair into
        // contact. The centres are now 0.5 apart, so the cubes overlap by half.
        mover.Transform.Position = new Vector3(0.5f, 0, 0);
        Frames(1);
        // Stay lines may follow the two enters within the same frame. Their number is left open,
        // only their kind is checked.
        Assert.Equal(["Zone:TriggerEnter:Mover", "Mover:TriggerEnter:Zone"], log.Take(2));
        Assert.All(log.Skip(2), line => Assert.Contains("TriggerStay", line));

        log.Clear();
        mover.Transform.Position = new Vector3(10, 0, 0);
        Frames(1);
        // Equality with the whole log also rules out a last Stay in the frame of leaving.
        Assert.Equal(["Zone:TriggerExit:Mover", "Mover:TriggerExit:Zone"], log);
        log.Clear();
        Frames(2);
        Assert.Empty(log);
    }

    [Fact]
    public void Stay_events_start_and_end_with_the_component_that_takes_them_while_the_pair_touches()
    {
        // The objects are built by hand here because Box would add a ContactLog, and the pair must
        // first touch with nobody listening.
        var zone = new SceneObject("Zone");
        zone.AddComponent<BoxCollider>().IsTrigger = true;
        var unit = new SceneObject("Unit");
        unit.AddComponent<BoxCollider>();
        Frames(2);
        Assert.Empty(log);

        var listener = zone.AddComponent<ContactLog>();
        listener.Lines = log;
        // The pair already touches when the listener arrives, so it is Stay that must reach it.
        // Unit has no log, hence no line may begin with its name.
        Frames(1);
        Assert.Contains("Zone:TriggerStay:Unit", log);
        Assert.DoesNotContain(log, line => line.StartsWith("Unit:", StringComparison.Ordinal));

        // The log is cleared after the removal, so only what the next two frames deliver is
        // judged.
        SceneObject.DestroyImmediate(listener);
        log.Clear();
        Frames(2);
        Assert.Empty(log);
    }

    [Fact]
    public void An_object_shown_again_while_overlapping_gets_fresh_enter_events_and_no_exit()
    {
        Box("Zone", Vector3.Zero, trigger: true);
        var unit = Box("Unit", Vector3.Zero);
        Frames(1);
        log.Clear();

        // Hiding ends the contact silently: neither Zone nor Unit is told of an exit.
        unit.SetActive(false);
        Frames(1);
        Assert.Empty(log);

        // The pair must have been forgotten while Unit was hidden. If it were still held as
        // touching, this frame would bring Stay without the Enter expected below.
        unit.SetActive(true);
        Frames(1);
        Assert.Contains("Zone:TriggerEnter:Unit", log);
        Assert.DoesNotContain(log, line => line.Contains("Exit"));
    }

    [Fact]
    public void An_object_placed_in_the_frame_it_was_made_reports_only_where_it_was_put()
    {
        Box("Zone", Vector3.Zero, trigger: true);
        Box("Far zone", new Vector3(20, 0, 0), trigger: true);
        Frames(1);
        var placed = Box("Placed", Vector3.Zero);
        // Placed is made inside Zone and moved before a frame runs. A contact taken from its first
        // position would show up as a line from Zone.
        placed.Transform.Position = new Vector3(20, 0, 0);
        Frames(1);
        // The match is case-sensitive, so "Zone:" finds lines written by the near zone and not
        // those of "Far zone:".
        Assert.DoesNotContain(log, line => line.Contains("Zone:") && !line.StartsWith("Far"));
        Assert.Contains("Far zone:TriggerEnter:Placed", log);
    }

    [Fact]
    public void A_collider_belongs_to_the_body_above_it_when_an_object_higher_up_changes_parent()
    {
        var body = new SceneObject("Body").AddComponent<Rigidbody>();
        var holder = new SceneObject("Holder");
        var arm = Box("Arm", Vector3.Zero).GetComponent<BoxCollider>()!;
        arm.Transform.SetParent(holder.Transform);
        Assert.Null(arm.AttachedRigidbody);

        // Only the holder changes parent, not the arm itself. An answer remembered from the read
        // above would still be null, so a change at any ancestor has to reach the collider.
        holder.Transform.SetParent(body.Transform);
        Assert.Same(body, arm.AttachedRigidbody);
        // Other objects changing parent leave the answer as it was.
        new SceneObject("Elsewhere").Transform.SetParent(new SceneObject("Other").Transform);
        Assert.Same(body, arm.AttachedRigidbody);
        holder.Transform.SetParent(null);
        Assert.Null(arm.AttachedRigidbody);
    }

    [Fact]
    public void An_animated_child_collider_reports_to_its_own_object_and_to_its_body()
    {
        Box("Zone", new Vector3(0, 0, 3), trigger: true);
        var unit = new SceneObject("Unit");
        unit.AddComponent<Rigidbody>().IsKinematic = true;
        // Unit has no collider of its own, so its line in the log can come only through the
        // Rigidbody that the arm's collider belongs to.
        unit.AddComponent<ContactLog>().Lines = log;
        var arm = Box("Arm", Vector3.Zero);
        arm.Transform.SetParent(unit.Transform);
        Frames(1);
        Assert.Empty(log);

        // The zone spans z 2.5 to 3.5. The arm moves from -0.5 to 0.5 up to 2 to 3, so it now
        // reaches 0.5 into the zone while the body stays where it was.
        arm.Transform.LocalPosition = new Vector3(0, 0, 2.5f);
        Frames(1);
        Assert.Contains("Arm:TriggerEnter:Zone", log);
        Assert.Contains("Unit:TriggerEnter:Zone", log);
    }

    [Theory]
    [InlineData("layers")]
    [InlineData("pair")]
    [InlineData("range trigger")]
    [InlineData("comrade's body")]
    [InlineData("comrade's range")]
    public void Ignored_layers_and_pairs_raise_nothing(string how)
    {
        var zone = Box("Zone", Vector3.Zero, trigger: true);
        // Shot starts 10 away so that layers and ignored pairs are settled before the two overlap.
        var shot = Box("Shot", new Vector3(10, 0, 0));
        switch (how)
        {
            case "layers":
                // This case sets its own rule for the two layers. The cases that only assign
                // layers depend on rules already in force when the test begins.
                zone.Layer = Layers.NameToLayer("Trap");
                shot.Layer = Layers.NameToLayer("Attacker");
                PhysicsWorld.IgnoreLayerCollision(zone.Layer, shot.Layer);
                break;
            case "pair":
                // Both objects keep the same default layer, so only the rule for this one pair of
                // colliders can silence them.
                PhysicsWorld.IgnoreCollision(zone.GetComponent<Collider>()!, shot.GetComponent<Collider>()!);
                break;
            case "comrade's body":
                zone.Layer = Layers.NameToLayer("AttackerRange");
                shot.Layer = Layers.NameToLayer("Attacker");
                break;
            case "comrade's range":
                zone.Layer = shot.Layer = Layers.NameToLayer("AttackerRange");
                break;
            default:
                zone.Layer = Layers.NameToLayer("AttackerRange");
                shot.Layer = Layers.NameToLayer("FlyItem");
                break;
        }
        shot.Transform.Position = Vector3.Zero;
        // Several frames run so that a late Enter, or a Stay without an Enter, would show up too.
        Frames(3);
        Assert.Empty(log);
    }

    /// <summary>
    /// Equal groups silence a pair only when they are not 0: 1 with 1 is silent, 1 with 2 is heard,
    /// and 0 with 0 is heard because 0 means no group.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    [InlineData(0, 0, true)]
    public void Colliders_of_one_contact_group_raise_nothing_between_them(int zoneGroup, int unitGroup, bool heard)
    {
        var zone = Box("Zone", Vector3.Zero, trigger: true);
        zone.GetComponent<Collider>()!.ContactGroup = zoneGroup;
        var unit = Box("Unit", new Vector3(10, 0, 0));
        unit.GetComponent<Collider>()!.ContactGroup = unitGroup;
        Frames(1);
        unit.Transform.Position = Vector3.Zero;
        Frames(2);
        Assert.Equal(heard, log.Contains("Zone:TriggerEnter:Unit"));
        // The line above looks at one event. This one covers the rest: a silent pair must leave
        // the log wholly empty, with no line from Unit either.
        Assert.Equal(heard, log.Count > 0);
    }

    /// <summary>A range volume, a trap's or a unit's, makes no contact with the dungeon it stands in.</summary>
    [Theory]
    [InlineData("DefenderRange", "Wall")]
    [InlineData("DefenderRange", "Touch")]
    [InlineData("AttackerRange", "Building")]
    [InlineData("AttackerRange", "Ground")]
    [InlineData("DefenderRange", "Trap")]
    public void A_range_volume_meets_no_wall_pad_room_trap_or_ground(string rangeLayer, string dungeonLayer)
    {
        var range = Box("Range", Vector3.Zero, trigger: true);
        range.Layer = Layers.NameToLayer(rangeLayer);
        var wall = Box("Wall", new Vector3(10, 0, 0));
        wall.Layer = Layers.NameToLayer(dungeonLayer);
        // The box is moved in after its layer is set, so no contact can form under the layer it
        // was made with.
        wall.Transform.Position = Vector3.Zero;
        Frames(3);
        Assert.Empty(log);
    }

    /// <summary>Attackers ignore their comrades' range volumes, not the volumes of traps and defenders.</summary>
    [Theory]
    [InlineData("DefenderRange", "Attacker")]
    [InlineData("AttackerRange", "Defender")]
    [InlineData("DefenderRange", "AttackerRange")]
    public void A_range_volume_still_meets_the_other_side(string zoneLayer, string unitLayer)
    {
        var zone = Box("Zone", Vector3.Zero, trigger: true);
        zone.Layer = Layers.NameToLayer(zoneLayer);
        var unit = Box("Unit", new Vector3(10, 0, 0));
        unit.Layer = Layers.NameToLayer(unitLayer);
        Frames(1);
        unit.Transform.Position = Vector3.Zero;
        Frames(1);
        Assert.Contains("Zone:TriggerEnter:Unit", log);
    }

    /// <summary>
    /// The pair touches for two frames while neither object has a listener. The engine must keep
    /// track of it all the same, or the exit would have nothing to start from.
    /// </summary>
    [Fact]
    public void Solids_that_touched_unheard_still_give_a_listener_that_came_meanwhile_their_leaving()
    {
        var wall = new SceneObject("Wall");
        wall.AddComponent<BoxCollider>();
        var unit = new SceneObject("Unit");
        unit.Transform.Position = new Vector3(0.5f, 0, 0);
        unit.AddComponent<BoxCollider>();
        // Without gravity the unit does not fall away from the wall before the listener is added.
        unit.AddComponent<Rigidbody>().UseGravity = false;
        Frames(2);

        var heard = new List<Collision>();
        wall.AddComponent<CollisionRecorder>().Heard = heard;
        unit.Transform.Position = new Vector3(10, 0, 0);
        Frames(1);

        // Exactly one exit arrives, and the collision names the other side, the unit's collider,
        // not the wall's own.
        var exit = Assert.Single(heard);
        Assert.Same(unit.GetComponent<Collider>(), exit.Collider);
    }
}
