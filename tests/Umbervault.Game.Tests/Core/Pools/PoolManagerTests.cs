using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Tests.Core.Pools;

public sealed class PoolManagerTests : CoreTest
{
    const string UnitPath = "Role/Hy001/Hy001_a";

    [Fact]
    public void A_returned_clone_is_reused_with_the_shown_flag_and_a_new_one_is_always_shown()
    {
        var template = Template(UnitPath);

        var clone = Pool.Create(template, false)!;
        Assert.True(clone.ActiveSelf);
        Assert.Same(DontDestroyRoot.instance.Transform, clone.Transform.Parent);

        Pool.Delete(clone);
        Assert.False(clone.ActiveSelf);
        Assert.Same(clone, Pool.Create(template, false));
        Assert.False(clone.ActiveSelf);
    }

    [Fact]
    public void Free_clones_come_back_oldest_returned_first()
    {
        Template(UnitPath);
        var a = Pool.Create(UnitPath, true)!;
        var b = Pool.Create(UnitPath, true)!;

        Pool.Delete(b);
        Pool.Delete(a);

        Assert.Same(b, Pool.Create(UnitPath, true));
        Assert.Same(a, Pool.Create(UnitPath, true));
    }

    [Fact]
    public void Deleting_what_the_pool_did_not_hand_out_destroys_it_at_once()
    {
        var stranger = new SceneObject("stranger");
        var plain = Pool.CreateNotCache(Template(UnitPath))!;

        Pool.Delete(stranger);
        Pool.Delete(plain);
        Pool.Delete(null);

        Assert.False(stranger);
        Assert.False(plain);
        Assert.Contains("PoolManager Warning: Delete target is null.", Warnings);
    }

    [Fact]
    public void A_clone_deleted_twice_is_destroyed_and_its_stale_record_gives_way_to_a_new_clone()
    {
        var template = Template(UnitPath);
        var first = Pool.Create(template, true)!;
        var second = Pool.Create(template, true)!;
        Pool.Delete(first);
        Pool.Delete(second);

        Pool.Delete(first);
        Assert.False(first);

        // The stale record is dropped and a new clone made, although the second clone is still free.
        var next = Pool.Create(template, true)!;
        Assert.NotSame(second, next);
        Assert.Same(second, Pool.Create(template, true));
    }

    [Fact]
    public void A_returned_clone_takes_back_its_template_name_layer_and_scale()
    {
        var template = Template(UnitPath, t =>
        {
            t.Layer = 3;
            t.Transform.LocalScale = new Vector3(2, 2, 2);
        });
        var clone = Pool.Create(template, true)!;
        Assert.Equal(new Vector3(2, 2, 2), clone.Transform.LocalScale);
        clone.Name = "renamed";
        clone.Layer = 9;
        clone.Transform.SetParent(new SceneObject("elsewhere").Transform);

        Pool.Delete(clone);

        Assert.Equal(template.Name, clone.Name);
        Assert.Equal(3, clone.Layer);
        Assert.Equal(Vector3.One, clone.Transform.LocalScale);
        Assert.Same(DontDestroyRoot.instance.Transform, clone.Transform.Parent);
        Pool.Create(template, true);
        Assert.Equal(new Vector3(2, 2, 2), clone.Transform.LocalScale);
    }

    [Fact]
    public void First_use_is_true_for_fresh_clones_and_strangers_only()
    {
        var template = Template(UnitPath);
        var fresh = Pool.Create(template, true)!;
        Assert.True(Pool.IsFirstUse(fresh));
        Pool.Delete(fresh);
        Assert.True(Pool.IsFirstUse(fresh));
        Pool.Create(template, true);
        Assert.False(Pool.IsFirstUse(fresh));

        Pool.InitList();
        Pool.CreateNotUsing(UnitPath);
        var madeEarlier = Pool.Create(UnitPath, true)!;
        Assert.NotSame(fresh, madeEarlier);
        Assert.False(Pool.IsFirstUse(madeEarlier));
        Assert.True(Pool.IsFirstUse(new SceneObject("stranger")));
    }

    [Fact]
    public void A_template_the_loader_missed_stays_missing_until_the_lists_are_reset()
    {
        int loads = 0;
        Pool.SetResourceLoadFun = path => { loads++; return Templates.GetValueOrDefault(path); };

        Assert.Null(Pool.Create(UnitPath, true));
        Template(UnitPath);
        Assert.Null(Pool.Create(UnitPath, true));
        Assert.Equal(1, loads);
        Assert.Contains("PoolManager Instantiate Source Obj is Null", Warnings);

        Pool.InitList();
        Assert.NotNull(Pool.Create(UnitPath, true));
        Assert.Equal(2, loads);
    }

    [Fact]
    public void Anything_but_a_path_or_a_template_is_no_template()
    {
        Assert.Null(Pool.Create(42, true));
        Assert.Null(Pool.CreateByDefault(null));
        Pool.InstantiateObjNotUsing(null);
        Assert.Contains("PoolManager Instantiate Not Using Source Obj is Null", Warnings);
    }

    [Fact]
    public void A_clone_in_use_destroyed_with_its_parent_leaves_no_record_behind()
    {
        var template = Template(UnitPath);
        var battleMap = new SceneObject("battle map");
        var kept = Pool.Create(template, true)!;
        var lost = Pool.Create(template, true)!;
        lost.Transform.SetParent(battleMap.Transform);

        SceneObject.DestroyImmediate(battleMap);

        Assert.False(Pool.usingGo.ContainsKey(lost));
        Pool.Delete(kept);
        Assert.Same(kept, Pool.Create(template, true));
    }

    [Fact]
    public void A_clone_of_a_template_kept_on_a_screen_wakes_and_stays_at_the_template_scale()
    {
        // Screen templates stand under the screen root, whose scale is tiny; a pressable card reads its scale on waking.
        var screen = new SceneObject("UI Root");
        screen.Transform.LocalScale = new Vector3(0.002f, 0.002f, 0.002f);
        var card = new SceneObject("Card");
        card.Transform.SetParent(screen.Transform, worldPositionStays: false);
        card.AddComponent<Button>().PressedScale = 0.9f;
        var grid = new SceneObject("Grid");
        grid.Transform.SetParent(screen.Transform, worldPositionStays: false);

        var clone = ResourceService.CreateSceneObjectByPool(card, grid.Transform, scaleByDefault: true)!;
        Frames(2);

        Assert.Equal(Vector3.One, clone.Transform.LocalScale);
    }

    [Fact]
    public void A_pressable_icon_moved_into_a_window_stays_at_its_size_when_the_persistent_root_was_first_asked_for_in_a_template_build()
    {
        // A component's field reaching for the transport while a window's template is built asks for the root
        // first. A root made as part of that build belonged to no scene: the icons hung under it never woke until
        // moved under a window, and a button's press look then took the passing scale of the move (1 / the screen
        // root's scale) for its own, drawing the icon hundreds of times too large.
        using (TemplateScope.Begin()) _ = DontDestroyRoot.instance;
        var template = Template("UI/Common/Item_S", t => t.AddComponent<Button>().HoverScale = 1.05f);
        var screen = new SceneObject("UI Root");
        screen.Transform.LocalScale = new Vector3(2f / 640, 2f / 640, 2f / 640);
        var slot = new SceneObject("Item");
        slot.Transform.SetParent(screen.Transform, worldPositionStays: false);

        var icon = Pool.Create(template, false)!;
        UIMgr.AddViewToUIChild(icon, slot.Transform);
        icon.SetActive(true);
        Frames(2);

        Assert.Equal(Vector3.One, icon.Transform.LocalScale);
    }

    [Fact]
    public void A_screen_template_gone_with_its_screen_takes_its_clones_and_its_entry_with_it()
    {
        // Every raid's result screen is a new one: the cards of earlier screens must neither keep them in memory
        // through the pool's entry nor pile up under the persistent root.
        int persistent = DontDestroyRoot.instance.Transform.ChildCount;
        for (int raid = 0; raid < 3; raid++)
        {
            var screen = new SceneObject("result screen");
            var card = new SceneObject("Card");
            card.Transform.SetParent(screen.Transform, worldPositionStays: false);
            var shown = ResourceService.CreateSceneObjectByPool(card, screen.Transform, scaleByDefault: true)!;
            var held = Pool.Create(card, true)!;
            var spare = Pool.Create(card, true)!;
            Pool.Delete(spare);

            SceneObject.DestroyImmediate(screen);

            Assert.False(shown);
            Assert.False(spare);
            Assert.True(held);
            Pool.Delete(held);
            Assert.False(held);
            Assert.DoesNotContain(card, Pool.notUsingGo.Keys);
            Assert.Empty(Pool.usingGo);
        }
        Assert.Equal(persistent, DontDestroyRoot.instance.Transform.ChildCount);
    }

    /// <summary>Gives its cards back to the pool when hidden, as a quest bar gives back its reward icons.</summary>
    sealed class GivesCardsBack : Component
    {
        public List<SceneObject> Cards = [];

        protected override void OnDisable()
        {
            foreach (var card in Cards) PoolManager.Instance!.Delete(card);
            Cards.Clear();
        }
    }

    [Fact]
    public void Cards_given_back_while_their_screen_goes_go_with_their_template()
    {
        int persistent = DontDestroyRoot.instance.Transform.ChildCount;
        var screen = new SceneObject("quest screen");
        var card = new SceneObject("Card");
        card.Transform.SetParent(screen.Transform, worldPositionStays: false);
        var bar = new SceneObject("bar");
        bar.Transform.SetParent(screen.Transform, worldPositionStays: false);
        var giver = bar.AddComponent<GivesCardsBack>();
        giver.Cards.Add(ResourceService.CreateSceneObjectByPool(card, bar.Transform, scaleByDefault: true)!);
        var given = giver.Cards[0];

        SceneObject.Destroy(screen);
        Frames(1);

        Assert.False(card);
        Assert.False(given);
        Assert.DoesNotContain(card, Pool.notUsingGo.Keys);
        Assert.Equal(persistent, DontDestroyRoot.instance.Transform.ChildCount);
    }

    [Fact]
    public void A_destroyed_pool_is_not_kept_in_memory_by_the_templates_and_clones_it_watched()
    {
        // Templates are loaded once for the run and clones hang under the persistent root: a pool that gives way to
        // another (the login's to the home's) must not stay alive through them, with every clone it recorded.
        var template = Template(UnitPath);
        var clones = new List<SceneObject>();
        var pool = UseAndDestroyPool(template, clones);
        Frames(1); // the frame's update lists let go of the destroyed component at its end

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(pool.IsAlive);
        Assert.All(clones, clone => Assert.True(clone));
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference UseAndDestroyPool(SceneObject template, List<SceneObject> clones)
    {
        var pool = new SceneObject("pool of an earlier scene").AddComponent<PoolManager>();
        var held = pool.Create(template, true)!;
        var spare = pool.Create(template, true)!;
        pool.Delete(spare);
        clones.AddRange([held, spare]);
        SceneObject.DestroyImmediate(pool.SceneObject);
        return new WeakReference(pool);
    }
}
