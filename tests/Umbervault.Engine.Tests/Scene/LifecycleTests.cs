/*
 * Pins down when lifecycle hooks run, in what order and how often, from cloning a template through
 * hiding and moving to destruction and scene loads. Probe writes a "label.hook" entry to the
 * static Probe.Journal, so a test usually clears the journal, performs one action and compares the
 * entries it left. Entries from setup would otherwise mix with those under test, which is why the
 * clearing comes just before the action. Template supplies a two-level tree for the cloning tests,
 * and the nested components act on the tree from inside their own hooks.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Scene;

public class LifecycleTests : EngineTest
{
    /// <summary>
    /// The test framework builds a new instance for each test, so this empties the shared journal
    /// before every one.
    /// </summary>
    public LifecycleTests() => Probe.Journal.Clear();

    /// <summary>
    /// Builds a Panel with a Button child inside a template scope, where adding a component runs no
    /// hooks. The labels are therefore in place before a clone's create hook writes its first
    /// entry. The scope closes when the method returns, so whatever the caller makes next is live.
    /// </summary>
    static SceneObject Template()
    {
        using var _ = TemplateScope.Begin();
        var root = new SceneObject("Panel");
        root.AddComponent<Probe>().Label = "root";
        var child = new SceneObject("Button");
        child.Transform.SetParent(root.Transform, false);
        child.AddComponent<Probe>().Label = "child";
        return root;
    }

    [Fact]
    public void Instantiate_runs_created_and_enabled_parent_first_and_start_waits_for_the_frame()
    {
        var clone = SceneObject.Instantiate(Template());
        // Each object is created and enabled before its child is touched; it is not all creates
        // followed by all enables.
        Assert.Equal(["root.create", "root.enable", "child.create", "child.enable"], Probe.Journal);
        Assert.Equal("Panel(Clone)", clone.Name);
        Probe.Journal.Clear();
        Frames(1);
        // Both starts come before either update, so an update may rely on every start of that
        // frame's new objects having run.
        Assert.Equal(["root.start", "child.start", "root.update", "child.update"], Probe.Journal);
    }

    [Fact]
    public void Templates_run_no_hooks_and_an_inactive_clone_waits_for_its_first_activation()
    {
        var template = Template();
        template.SetActive(false);
        Assert.Empty(Probe.Journal);
        var clone = SceneObject.Instantiate(template);
        // The clone takes over the template's switched-off state, so even the create hooks are
        // held back until SetActive(true).
        Assert.Empty(Probe.Journal);
        clone.SetActive(true);
        Assert.Equal(["root.create", "root.enable", "child.create", "child.enable"], Probe.Journal);
    }

    [Fact]
    public void Hiding_an_ancestor_disables_and_a_disabled_component_gets_no_updates()
    {
        var clone = SceneObject.Instantiate(Template());
        Frames(1);
        Probe.Journal.Clear();
        clone.SetActive(false);
        Assert.Equal(["root.disable", "child.disable"], Probe.Journal);
        Probe.Journal.Clear();
        Frames(1);
        Assert.Empty(Probe.Journal);
        clone.SetActive(true);
        // Disables the root's component only. The object itself stays active, so the child goes on
        // updating, unlike when the whole object is hidden.
        clone.GetComponent<Probe>()!.Enabled = false;
        Probe.Journal.Clear();
        Frames(1);
        Assert.Equal(["child.update"], Probe.Journal);
    }

    [Fact]
    public void Components_that_leave_the_updates_and_come_back_are_updated_once_each_in_the_order_they_joined()
    {
        var probes = Enumerable.Range(1, 5).Select(i =>
        {
            var probe = new SceneObject($"Unit {i}").AddComponent<Probe>();
            probe.Label = $"{i}";
            return probe;
        }).ToList();
        Frames(1);
        // Runs one frame and returns a copy of its journal. The copy matters because the next call
        // clears the shared list.
        List<string> Updated()
        {
            Probe.Journal.Clear();
            Frames(1);
            return [.. Probe.Journal];
        }

        probes[1].Enabled = false;
        probes[3].SceneObject.SetActive(false);
        Assert.Equal(["1.update", "3.update", "5.update"], Updated());
        // Back after the gaps were closed; one that leaves and comes back in a frame goes to the end, once.
        probes[1].Enabled = true;
        // Traced through: the list is 1, 3, 5 after the gaps close, and 2 joins to give 1, 3, 5,
        // 2. Unit 5 then leaves and rejoins, which gives 1, 3, 2, 5 with no second entry for it.
        probes[4].Enabled = false;
        probes[4].Enabled = true;
        Assert.Equal(["1.update", "3.update", "2.update", "5.update"], Updated());
        // Continuing from 1, 3, 2, 5: destroying unit 3 leaves 1, 2, 5, showing unit 4 gives 1, 2,
        // 5, 4, and switching unit 5 off and on moves it to the end again.
        SceneObject.DestroyImmediate(probes[2].SceneObject);
        probes[3].SceneObject.SetActive(true);
        probes[4].Enabled = false;
        probes[4].Enabled = true;
        Assert.Equal(["1.update", "2.update", "4.update", "5.update"], Updated());
    }

    [Fact]
    public void Clone_remaps_inner_references_keeps_outer_ones_and_copies_lists()
    {
        // Made before the scope opens, so it is a live object outside the template's tree.
        var outsider = new SceneObject("Outsider");
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Unit");
            var a = template.AddComponent<Probe>();
            var childObj = new SceneObject("Head");
            childObj.Transform.SetParent(template.Transform, false);
            var b = childObj.AddComponent<Probe>();
            a.Partner = b;
            // One link points inside the tree and one outside. Cloning must redirect the first to
            // the clone's own Head and leave the second on the same outsider.
            a.Links.Add(childObj);
            a.Links.Add(outsider);
        }
        var clone = SceneObject.Instantiate(template);
        var probe = clone.GetComponent<Probe>()!;
        Assert.Same(clone.Transform.Find("Head")!.SceneObject.GetComponent<Probe>(), probe.Partner);
        Assert.Same(clone.Transform.GetChild(0).SceneObject, probe.Links[0]);
        Assert.Same(outsider, probe.Links[1]);
        // The list itself must be a new one, or adding a link to a clone would also change the
        // template and its other clones.
        Assert.NotSame(template.GetComponent<Probe>()!.Links, probe.Links);
    }

    [Fact]
    public void What_is_made_while_a_build_is_suspended_lives_and_wakes_and_the_build_goes_on_at_its_depth()
    {
        SceneObject before, service, after;
        // Held in a variable and disposed by hand, so the test can look at the state between the
        // closing of the inner scope and that of the outer one.
        var outer = TemplateScope.Begin();
        using (TemplateScope.Begin())
        {
            before = new SceneObject("Panel");
            // Suspending has to lift both levels at once, and ending it has to restore both. With
            // only one restored, the inner scope's end would already finish the outer build.
            using (TemplateScope.Suspend())
            {
                Assert.False(TemplateScope.IsBuilding);
                service = new SceneObject("Service");
                service.AddComponent<Probe>();
            }
            after = new SceneObject("Button");
        }
        Assert.True(TemplateScope.IsBuilding, "the outer build");
        outer.Dispose();
        Assert.False(TemplateScope.IsBuilding);

        Assert.Equal([ObjectKind.Template, ObjectKind.Live, ObjectKind.Template], [before.Kind, service.Kind, after.Kind]);
        // Woken as it was added, before it could be given a label.
        Assert.True(service.ActiveInHierarchy);
        Assert.Equal([".create", ".enable"], Probe.Journal);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_frame_end_and_destroyed_objects_read_as_none()
    {
        var clone = SceneObject.Instantiate(Template());
        var probe = clone.GetComponent<Probe>();
        SceneObject.Destroy(clone);
        // Destroy only marks the object, so it still counts as present until a frame has run.
        Assert.True(clone);
        Frames(1);
        Assert.False(clone);
        // The reference itself is not null; the engine's own comparison reports a destroyed object
        // as none. The probe reads the same way, since it went with its object.
        Assert.True(clone == null);
        Assert.True(probe == null);
        Assert.Contains("root.destroy", Probe.Journal);
        Assert.Contains("child.destroy", Probe.Journal);
    }

    sealed class SelfDestroyer : Component
    {
        public int Updates;

        protected override void OnUpdate()
        {
            Updates++;
            // Removes its own object while the loop is still going through that frame's updates.
            SceneObject.DestroyImmediate(SceneObject);
        }
    }

    sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Immediate_destruction_inside_an_update_and_a_throwing_hook_do_not_stop_the_frame()
    {
        var thrower = new SceneObject("Thrower");
        thrower.AddComponent<Thrower>();
        var obj = new SceneObject("Doomed");
        var d = obj.AddComponent<SelfDestroyer>();
        var probeObj = new SceneObject("After");
        probeObj.AddComponent<Probe>().Label = "after";
        // Thrower and Doomed were made before After, so its update comes behind both
        // troublemakers. Two frames must give it two updates, while the destroyed component stays
        // at one.
        Frames(2);
        Assert.Equal(1, d.Updates);
        Assert.Equal(2, Probe.Journal.Count(j => j == "after.update"));
        Assert.Contains(Errors, e => e.Contains("Thrower") && e.Contains("boom"));
    }

    [Fact]
    public void Find_sees_only_active_objects_but_child_paths_reach_inactive_ones()
    {
        var root = new SceneObject("UI Root");
        var hidden = new SceneObject("Hidden");
        hidden.Transform.SetParent(root.Transform);
        hidden.SetActive(false);
        Assert.Same(root, SceneObject.Find("UI Root"));
        // Neither the plain name nor the full path finds a hidden object from the scene, while
        // Find on a parent's transform does reach it.
        Assert.Null(SceneObject.Find("Hidden"));
        Assert.Null(SceneObject.Find("UI Root/Hidden"));
        Assert.Same(hidden.Transform, root.Transform.Find("Hidden"));
        Assert.NotNull(root.GetComponentInChildren<Transform>(includeInactive: true));
    }

    [Fact]
    public void Messages_reach_components_by_name_and_broadcasts_reach_active_descendants()
    {
        var root = new SceneObject("Root");
        root.AddComponent<Probe>().Label = "r";
        var child = new SceneObject("Child");
        child.Transform.SetParent(root.Transform);
        child.AddComponent<Probe>().Label = "c";
        var hidden = new SceneObject("Hidden");
        hidden.Transform.SetParent(root.Transform);
        hidden.AddComponent<Probe>().Label = "h";
        hidden.SetActive(false);
        Probe.Journal.Clear();
        // Ping is looked up by name and receives the 3 as its argument. The hidden child has a
        // probe too, so its absence from the journal comes from being inactive and not from having
        // no receiver.
        root.BroadcastMessage("Ping", 3);
        Assert.Equal(["r.ping:3", "c.ping:3"], Probe.Journal);
    }

    [Fact]
    public void Persistent_roots_survive_single_loads_and_the_loaded_event_follows_the_call()
    {
        // Registering stores a builder under the scene's name; the object is made when that scene
        // is loaded.
        SceneLoader.Register("A", () => new SceneObject("InA"));
        SceneLoader.Register("B", () => new SceneObject("InB"));
        var keeper = new SceneObject("Keeper");
        SceneObject.DontDestroyOnLoad(keeper);
        var events = new List<string>();
        SceneLoader.SceneLoaded += OnLoaded;
        try
        {
            SceneLoader.LoadScene("A");
            // LoadScene only requests the load, so no event may be heard before the next frame has
            // run.
            Assert.Empty(events);
            Frames(1);
            SceneLoader.LoadScene("B");
            Frames(1);
            Assert.Equal(["A:Single", "B:Single"], events);
            Assert.Null(SceneObject.Find("InA"));
            Assert.NotNull(SceneObject.Find("InB"));
            // Two single loads have passed by now. InA went with its scene, while the keeper was
            // taken out of their reach before the first of them.
            Assert.NotNull(SceneObject.Find("Keeper"));
        }
        finally { SceneLoader.SceneLoaded -= OnLoaded; }

        void OnLoaded(GameScene scene, LoadSceneMode mode) => events.Add($"{scene.Name}:{mode}");
    }

    /// <summary>Gives its child back to a shelf from its disabled hook, the way a list row returns its pooled icons.</summary>
    sealed class GivesBackOnDisable : Component
    {
        public SceneObject? Child;
        public Transform? Shelf;
        public bool HideFirst;

        protected override void OnDisable()
        {
            // The order matters on a shown shelf: a child still switched on would become active
            // again on arriving there. Hiding it first leaves it inactive wherever it goes.
            if (HideFirst) Child!.SetActive(false);
            Child!.Transform.SetParent(Shelf, false);
        }
    }

    // A shown shelf with the child hidden first (the pool's way), or a hidden shelf the child moves under as it is.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_child_given_back_from_its_holders_disabled_hook_is_disabled_and_enabled_again_when_taken_in_the_same_frame(bool hideFirst)
    {
        var shelf = new SceneObject("Shelf");
        // On a hidden shelf the move alone keeps the child inactive, though its own switch stays
        // on.
        if (!hideFirst) shelf.SetActive(false);
        var holder = new SceneObject("Holder");
        var row = new SceneObject("Row");
        var icon = new SceneObject("Icon");
        icon.Transform.SetParent(holder.Transform, false);
        icon.AddComponent<Probe>().Label = "icon";
        var gives = holder.AddComponent<GivesBackOnDisable>();
        (gives.Child, gives.Shelf, gives.HideFirst) = (icon, shelf.Transform, hideFirst);
        Frames(1);
        Probe.Journal.Clear();

        holder.SetActive(false);
        // The icon loses its active state through its holder and is then moved, and perhaps
        // hidden, in the midst of that. It must still hear of it exactly once.
        Assert.Equal(["icon.disable"], Probe.Journal);
        Probe.Journal.Clear();
        Frames(1);
        Assert.Empty(Probe.Journal);

        icon.Transform.SetParent(row.Transform, false);
        // This switches on the icon that was hidden first. In the other case the move under the
        // shown row has already enabled it, so the call changes nothing, and either way one enable
        // is expected.
        icon.SetActive(true);
        Assert.Equal(["icon.enable"], Probe.Journal);
        Probe.Journal.Clear();
        Frames(1);
        // Only an update follows, with no second start, because the icon had already started in
        // the first frame.
        Assert.Equal(["icon.update"], Probe.Journal);
    }

    [Fact]
    public void Reparenting_keeps_world_placement_and_a_sibling_index_past_the_end_means_last()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var a = new SceneObject("A");
        a.Transform.Position = new Vector3(4, 1, 0);
        a.Transform.SetParent(parent.Transform);
        Assert.Equal(new Vector3(4, 1, 0), a.Transform.Position);
        // The world position is kept, so the local one is worked out from the parent: (4 - 10) / 2
        // = -3 across and 1 / 2 = 0.5 up.
        Assert.Equal(new Vector3(-3, 0.5f, 0), a.Transform.LocalPosition);
        var b = new SceneObject("B");
        b.Transform.SetParent(parent.Transform);
        a.Transform.SetSiblingIndex(99);
        // With two children the last index is 1, so 99 is brought down to that and does not fail.
        Assert.Equal(1, a.Transform.GetSiblingIndex());
    }

    [Fact]
    public void The_destroyed_event_comes_once_for_the_object_and_each_descendant_of_a_destroyed_tree_or_scene()
    {
        var heard = new List<string>();
        void Heard(SceneObject obj) => heard.Add(obj.Name);
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child");
        child.Transform.SetParent(parent.Transform);
        var grandchild = new SceneObject("Grandchild");
        grandchild.Transform.SetParent(child.Transform);
        // Every level subscribes separately, so the list shows whether a descendant's own event is
        // raised when only the top is destroyed.
        foreach (var obj in new[] { parent, child, grandchild }) obj.Destroyed += Heard;

        SceneObject.DestroyImmediate(parent);
        // The child already went with its parent; destroying it again must not raise the event a
        // second time.
        SceneObject.DestroyImmediate(child);
        // Sorted before comparing, so the test fixes who is heard and how often but not the order
        // between parent and child.
        Assert.Equal(["Child", "Grandchild", "Parent"], heard.Order());

        SceneLoader.Register("Leaving", () => new SceneObject("InScene").Destroyed += Heard);
        SceneLoader.Register("Next", () => { });
        SceneLoader.LoadScene("Leaving");
        Frames(1);
        // Loading another scene singly is what destroys InScene here, with no destroy call from
        // the test itself.
        SceneLoader.LoadScene("Next");
        Frames(1);
        Assert.Contains("InScene", heard);
    }
}
