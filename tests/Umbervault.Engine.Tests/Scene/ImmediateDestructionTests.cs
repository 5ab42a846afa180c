/*
 * Destroys objects from inside button events, trigger contacts, clip events and lifecycle hooks,
 * where the engine is still in the middle of a call on them. Each test builds a small tree, sets
 * off the destruction, runs frames where the engine needs them, and then checks both what is gone
 * and that Errors stayed empty. DestroysOnContact and DestroysInItsHooks do the destroying, while
 * the two nested components move or switch things during a teardown. Destroy waits for the frame
 * to run and DestroyImmediate acts within the call, so the choice between them decides what is
 * under test.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tests.Widgets;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Scene;

/// <summary>Destroying at once from inside the engine's own calls leaves the frame going and nothing logged.</summary>
public class ImmediateDestructionTests : EngineTest
{
    [Fact]
    public void A_window_may_destroy_itself_in_the_press_and_click_of_its_button()
    {
        var ui = new UiScene();
        var window = ui.Object("Panel_Quit");
        var close = ui.Button("Close", parent: window.Transform);
        // The window is the button's parent, so the handler removes the very button whose click is
        // still being delivered.
        close.OnClick.Add(() => SceneObject.DestroyImmediate(window));
        ui.Click(close.SceneObject);
        Assert.True(window.IsDestroyed && close.IsDestroyed);

        var again = ui.Button("Again");
        // Acting on the press alone leaves the rest of the click, the release and what follows it,
        // to arrive at an object already destroyed.
        UiEventListener.Get(again.SceneObject).Press += (_, down) => { if (down) SceneObject.DestroyImmediate(again.SceneObject); };
        ui.Click(again.SceneObject);
        ui.Tick(3);
        Assert.True(again.IsDestroyed);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_contact_event_may_destroy_both_objects()
    {
        var target = new SceneObject("Target");
        target.AddComponent<BoxCollider>();
        var shot = new SceneObject("Shot");
        // Starts five units away and spends a frame there, so that the move to the origin begins a
        // new contact and raises the enter event once.
        shot.Transform.Position = new Vector3(5, 0, 0);
        shot.AddComponent<SphereCollider>().IsTrigger = true;
        var hit = shot.AddComponent<DestroysOnContact>();
        Frames(1);
        shot.Transform.Position = Vector3.Zero;
        Frames(3);
        // The counter can still be read after destruction, because the C# object outlives its
        // place in the scene.
        Assert.Equal(1, hit.Hits);
        Assert.True(target.IsDestroyed && shot.IsDestroyed);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_clip_event_may_destroy_the_animated_object()
    {
        // The event names DestroysOnContact.Vanish, which destroys the root of the tree: Effect,
        // the parent of the object whose animator is playing the clip.
        var clip = new AnimationClip("fade") { Length = 0.5f }.Event(0.1f, "Vanish");
        var controller = new AnimatorController("effect");
        controller.AddState("Play", clip);
        var effect = new SceneObject("Effect");
        var art = new SceneObject("Art");
        art.Transform.SetParent(effect.Transform, false);
        art.AddComponent<DestroysOnContact>();
        art.AddComponent<Animator>().Controller = controller;
        Frames(10);
        Assert.True(effect.IsDestroyed);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Destroying_from_inside_a_disabled_or_destroyed_hook_runs_each_hook_once()
    {
        var parent = new SceneObject("Effect");
        var child = new SceneObject("Spark");
        child.Transform.SetParent(parent.Transform);
        var spark = child.AddComponent<DestroysInItsHooks>();
        // Destroying the parent reaches this hook, which asks for the same parent again while its
        // destruction is under way. The second request must not start another round of hooks.
        spark.OnDestroyTarget = parent;
        SceneObject.DestroyImmediate(parent);
        Assert.True(parent.IsDestroyed && child.IsDestroyed);
        Assert.Equal((1, 1), (spark.Disables, spark.Destroys));

        var pooled = new SceneObject("Pooled");
        var own = pooled.AddComponent<DestroysInItsHooks>();
        var later = pooled.AddComponent<DestroysInItsHooks>();
        // Hiding the object runs this component's disabled hook, which destroys the object before
        // SetActive has returned. The second component must still get one disable and one destroy,
        // neither skipped nor doubled.
        own.OnDisableTarget = pooled;
        pooled.SetActive(false);
        Assert.True(pooled.IsDestroyed);
        Assert.Equal((1, 1, 1, 1), (own.Disables, own.Destroys, later.Disables, later.Destroys));

        var holder = new SceneObject("Holder");
        var self = holder.AddComponent<DestroysInItsHooks>();
        // The component's destroyed hook destroys the component itself, which would recurse
        // without end if a destruction in progress were not recognised.
        self.OnDestroyTarget = self;
        SceneObject.DestroyImmediate(self);
        Assert.Equal(1, self.Destroys);
        Assert.Null(holder.GetComponent<DestroysInItsHooks>());
        Frames(1);
        Assert.Empty(Errors);
    }

    /// <summary>Hands its entries to a shelf outside the tree when it is hidden or destroyed, as a list gives icons back to a pool.</summary>
    sealed class HandsBackItsEntries : Component
    {
        public Transform? Shelf;
        public List<SceneObject> Entries = [];
        /// <summary>
        /// Picks the one hook that hands the entries back: false means OnDisable, true means
        /// OnDestroy. It is never both.
        /// </summary>
        public bool OnDestroyToo;

        protected override void OnDisable() { if (!OnDestroyToo) HandBack(); }

        protected override void OnDestroy() { if (OnDestroyToo) HandBack(); }

        void HandBack()
        {
            // Walks its own list and not the transform's children, because SetParent changes the
            // children during the loop.
            foreach (var entry in Entries) entry.Transform.SetParent(Shelf, false);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_entry_taken_out_of_its_window_while_the_window_goes_lives_on_and_can_still_be_destroyed(bool fromOnDestroy)
    {
        var shelf = new SceneObject("Shelf");
        var window = new SceneObject("Window");
        var list = new SceneObject("List");
        list.Transform.SetParent(window.Transform, false);
        var lister = list.AddComponent<HandsBackItsEntries>();
        (lister.Shelf, lister.OnDestroyToo) = (shelf.Transform, fromOnDestroy);
        var icon = new SceneObject("Icon");
        var art = new SceneObject("Art");
        // The icon carries a child of its own, so the test covers a whole subtree leaving the
        // window and not just a single object.
        art.Transform.SetParent(icon.Transform, false);
        icon.Transform.SetParent(list.Transform, false);
        lister.Entries.Add(icon);

        SceneObject.Destroy(window);
        Frames(1);
        Assert.True(window.IsDestroyed && list.IsDestroyed);
        // The entry left while its old ancestors were being destroyed, so its new parent decides
        // its fate and it must survive with its art.
        Assert.False(icon.IsDestroyed || art.IsDestroyed);
        Assert.Same(shelf.Transform, icon.Transform.Parent);

        // A normal destroy afterwards shows that the rescued icon kept no trace of the first
        // teardown that would make this request be ignored. The shelf must also let go of it.
        SceneObject.Destroy(icon);
        Frames(1);
        Assert.True(icon.IsDestroyed && art.IsDestroyed);
        Assert.Equal(0, shelf.Transform.ChildCount);
        Assert.Empty(Errors);
    }

    /// <summary>Switches other components back on when it is destroyed, as a merged mesh hands its pieces back.</summary>
    sealed class SwitchesOnWhenDestroyed : Component
    {
        public List<Component> Targets = [];

        protected override void OnDestroy()
        {
            foreach (var target in Targets) target.Enabled = true;
        }
    }

    [Fact]
    public void A_part_switched_back_on_while_its_tree_goes_is_left_neither_drawn_nor_updated()
    {
        Probe.Journal.Clear();
        var bridge = new SceneObject("Bridge");
        var stage = new SceneObject("Stage");
        stage.Transform.SetParent(bridge.Transform, false);
        var piece = new SceneObject("Rock");
        piece.Transform.SetParent(stage.Transform, false);
        var rock = piece.AddComponent<MeshRenderer>();
        var probe = piece.AddComponent<Probe>();
        probe.Label = "rock";
        Frames(1);
        // Both are switched off before the teardown, so no disable is due when the tree goes and
        // an enable could come only from the hook.
        rock.Enabled = probe.Enabled = false;
        stage.AddComponent<SwitchesOnWhenDestroyed>().Targets = [rock, probe];
        // This one switches itself on from its own destroyed hook, so that coming back to life in
        // the middle of its own end is covered too.
        var self = stage.AddComponent<SwitchesOnWhenDestroyed>();
        self.Targets = [self];
        Probe.Journal.Clear();

        SceneObject.Destroy(bridge);
        // The first frame carries out the destruction; the second would show an update from a
        // probe wrongly put back among the updated.
        Frames(2);

        Assert.True(piece.IsDestroyed);
        Assert.DoesNotContain(rock, Renderer.Active);
        // Only the destroy entry may appear: an enable, start or update would mean that setting
        // Enabled had revived a part of a dying tree.
        Assert.Equal(["rock.destroy"], Probe.Journal);
        Assert.Empty(Errors);
    }
}
