/*
 * Follows an attack from an animation event to the blow. IAnimationEvent sits on the art child and
 * splits the event's text, EffectView on the shooter above it plays effects and fires projectiles,
 * and HitData decides whom a contact hurts. The constructor builds this pair for every test; a
 * test then sets the view's templates, lets a frame pass and raises the event. Sounds are caught
 * through the static AudioPlay.ClipLoader, which Dispose clears again.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Battle;

public sealed class HitTests : ProjectileTest
{
    readonly List<string> sounds = [];
    readonly EffectView view;
    readonly IAnimationEvent events;

    public HitTests()
    {
        // Notes the path asked for and returns no clip, so sound tests need no audio files.
        AudioPlay.ClipLoader = path =>
        {
            sounds.Add(path);
            return null;
        };
        view = Shooter.SceneObject.AddComponent<EffectView>();
        var art = new SceneObject("Art");
        art.Transform.SetParent(Shooter.Transform, false);
        events = art.AddComponent<IAnimationEvent>();
        // Level 2 is what turns X into X_2 when an event asks for the level variant.
        events.lv = 2;
    }

    public override void Dispose()
    {
        AudioPlay.ClipLoader = null;
        base.Dispose();
    }

    /// <summary>
    /// The root sits 2 above the shooter, so an effect placed at the root can be told from one
    /// placed at the view.
    /// </summary>
    Transform Root(string name)
    {
        var root = new SceneObject(name).Transform;
        root.SetParent(Shooter.Transform, false);
        root.LocalPosition = new Vector3(0, 2, 0);
        return root;
    }

    /// <summary>
    /// Idle copies carry the same name, so only the active one counts; null means that none is
    /// playing.
    /// </summary>
    static EffectOnce? Playing(string name) => EffectManager.Instance.onceList.Find(o => o.SceneObject.ActiveSelf && o.SceneObject.Name == name);

    [Fact]
    public void A_hit_without_target_has_no_target_point_and_a_list_hit_keeps_its_callers_list()
    {
        // The cast picks the constructor for a single target, as a bare null would not say which
        // one is meant.
        var single = new HitData(Shooter, (IHurtObject?)null, null, null);
        Assert.Null(single.GetTarget());
        Assert.Null(single.GetTargetPos());
        List<IHurtObject> targets = [];
        var several = new HitData(Shooter, null, null, targets);
        Assert.Same(targets, several.GetAllAttackList());
        // Added after the hit was made: the hit holds the caller's list itself, so later targets
        // show up and the first one becomes its target.
        targets.Add(FakeTarget.At(Sides.Defender, Vector3.One));
        Assert.Same(targets[0], several.GetTarget());
    }

    [Fact]
    public void A_hit_lands_on_an_enemy_with_the_reaction_it_is_handed_and_spares_allies_and_strangers()
    {
        var enemy = FakeTarget.At(Sides.Defender, Vector3.Zero);
        var ally = FakeTarget.At(Sides.Attacker, Vector3.Zero);
        var stranger = new SceneObject("Rock").AddComponent<BoxCollider>();
        var hit = Hit(enemy);
        var reaction = new HurtEffect();

        hit.DoHit(enemy.GetComponent<Collider>(), reaction);
        hit.DoHit(ally.GetComponent<Collider>(), reaction);
        // The rock has a collider but nothing that can be hurt, and must be passed over without an
        // error.
        hit.DoHit(stranger, reaction);

        Assert.Same(reaction, Assert.Single(enemy.blows).hurtEffect);
        Assert.Empty(ally.blows);
    }

    /// <summary>
    /// The fields are effect, root, speed and level variant. Speed is 1 when left out, and only
    /// True asks for the variant: Yes plays the plain X.
    /// </summary>
    [Theory]
    [InlineData("X,R,1,True", "X_2", 1f)]
    [InlineData("X,R,2,Yes", "X", 2f)]
    [InlineData("X,R", "X", 1f)]
    public void An_attack_effect_plays_at_its_root_in_the_arts_level_variant_when_asked(string names, string played, float speed)
    {
        view.atkTemplates = [Once("X"), Once("X_2")];
        var root = Root("R");
        Frames(1);

        events.PlayActorEffect(names);

        var once = Playing(played)!;
        Assert.Same(root, once.Transform.Parent);
        Assert.Equal(speed, once.ani!.Speed);
        Assert.NotNull(once.hitData);
    }

    [Fact]
    public void An_effect_with_a_speed_factor_plays_faster_and_without_its_root_at_the_view()
    {
        view.atkTemplates = [Once("A")];
        var root = Root("Hand");
        Frames(1);
        var hd = Hit();

        view.PlayWithRoot(["A", "Hand", "2"], hd, 1.5f);
        // The speed in the text and the factor multiply: 2 * 1.5 = 3.
        Assert.Equal((3f, root), (Playing("A")!.ani!.Speed, Playing("A")!.Transform.Parent));

        // Clears the first A, so that Playing can only find the one from the next call. With an
        // unknown root that one stays under the pool, at the shooter's position.
        EffectManager.Instance.DestoryAllChild();
        view.PlayWithRoot(["A", "Nowhere"], hd, 1);
        Assert.Same(EffectManager.Instance.Transform, Playing("A")!.Transform.Parent);
        Assert.Equal(Shooter.Transform.Position, Playing("A")!.Transform.Position);
    }

    [Fact]
    public void An_id_that_is_both_a_shooter_and_a_projectile_fires_the_shooter_only()
    {
        // Projectile and shooter share the name Twin, while the shooter fires Pellet, so the
        // active name shows which of them was used.
        var bolt = Template<FlyItem>("Twin");
        ShootItem shooter;
        using (TemplateScope.Begin())
        {
            var made = new SceneObject("Twin");
            shooter = made.AddComponent<ShootItem>();
            shooter.flyItem = Template<FlyItem>("Pellet");
        }
        view.flyItems = [bolt];
        view.shootItems = [shooter];
        Frames(1);

        view.Play("Twin", Hit(), null, 1);
        Frames(2);

        Assert.DoesNotContain(FlyItemManager.Instance.gbList, g => g.Name == "Twin" && g.ActiveSelf);
        Assert.Contains(FlyItemManager.Instance.gbList, g => g.Name == "Pellet" && g.ActiveSelf);
        // No hit effects were given to the view, and both lookups then answer null.
        Assert.Null(view.GetHitEffect(0));
        Assert.Null(view.GetHitAssetId(true));
    }

    /// <summary>
    /// One or two fields are accepted. A third field, or a volume that is not a number, drops the
    /// whole event, so no clip is even asked for.
    /// </summary>
    [Theory]
    [InlineData("Slash", "Audios/Effect/Slash")]
    [InlineData("Slash,0.5", "Audios/Effect/Slash")]
    [InlineData("Slash,0.5,3", null)]
    [InlineData("Slash,loud", null)]
    public void A_sound_event_names_the_effect_folders_sound_and_an_optional_volume(string argument, string? loaded)
    {
        events.PlaySound(argument);
        Assert.Equal(loaded is null ? [] : [loaded], sounds);
    }

    [Fact]
    public void The_melee_blow_lands_on_the_owners_target_and_nothing_without_one_or_on_a_friend()
    {
        var enemy = FakeTarget.At(Sides.Defender, Vector3.One);
        // The three calls meet no target, a friend and an enemy in turn; only the last may land,
        // taking 10 from 100.
        events.HitTarget();
        Shooter.target = FakeTarget.At(Sides.Attacker, Vector3.One);
        events.HitTarget();
        Shooter.target = enemy;
        events.HitTarget();

        var blow = Assert.Single(enemy.blows);
        Assert.Same(Shooter, blow.own);
        Assert.Equal(90, enemy.hp);
    }

    [Fact]
    public void A_world_effect_plays_at_the_art_under_the_shared_pool_with_a_hit_of_no_target()
    {
        view.atkTemplates = [Once("Quake")];
        // The owner has a target here, so the null target at the end shows that a world effect
        // leaves it out.
        Shooter.target = FakeTarget.At(Sides.Defender, Vector3.One);
        Frames(1);
        // Moves the art off the shooter, so the check can tell their positions apart.
        events.Transform.LocalPosition = new Vector3(1, 0, 0);

        events.PlayEffectByWorld("Quake");

        var once = Playing("Quake")!;
        Assert.Equal(events.Transform.Position, once.Transform.Position);
        Assert.Null(once.hitData!.GetTarget());
    }
}
