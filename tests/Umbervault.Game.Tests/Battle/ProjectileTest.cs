using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Battle;

/// <summary>Projectiles and effects on a running physics world: templates made by hand, fired from the shared pool at fake targets.</summary>
public abstract class ProjectileTest : GameTest
{
    protected readonly FakeTarget Shooter;

    protected ProjectileTest()
    {
        PhysicsWorld.Install();
        Shooter = FakeTarget.At(Sides.Attacker, new Vector3(0, 0, -50));
    }

    /// <summary>A projectile template of the kind on the projectiles' layer, with a small trigger.</summary>
    protected static T Template<T>(string name, Action<T>? set = null) where T : FlyItem, new()
    {
        using (TemplateScope.Begin())
        {
            var root = new SceneObject(name) { Layer = Layers.NameToLayer("FlyItem") };
            var sphere = root.AddComponent<SphereCollider>();
            sphere.Radius = 0.3f;
            sphere.IsTrigger = true;
            var fly = root.AddComponent<T>();
            set?.Invoke(fly);
            return fly;
        }
    }

    /// <summary>A one-shot effect template whose animation ends after the seconds.</summary>
    protected static EffectOnce Once(string name, float seconds = 0.1f)
    {
        using (TemplateScope.Begin())
        {
            var root = new SceneObject(name);
            var controller = new Engine.Animation.AnimatorController(name);
            var end = controller.AddState(EffectOnce.EndState, new Engine.Animation.AnimationClip(EffectOnce.EndState));
            controller.DefaultState = controller.AddState("Play", new Engine.Animation.AnimationClip("Play") { Length = seconds }).Then(end);
            var once = root.AddComponent<EffectOnce>();
            once.ani = root.AddComponent<Engine.Animation.Animator>();
            once.ani.Controller = controller;
            return once;
        }
    }

    /// <summary>The live copy of the template, fired from the point toward the target point.</summary>
    protected FlyItem Fire(FlyItem template, HitData? hd, Vector3 from, Vector3? to, float speed = -1)
    {
        FlyItem? fired = null;
        FlyItemManager.Instance.PlayEffect(template.SceneObject, from, null, copy =>
        {
            fired = copy.GetComponent<FlyItem>()!;
            fired.Fire(hd, from, to, speed);
        });
        return fired!;
    }

    protected HitData Hit(IHurtObject? target = null) => new(Shooter, target, Shooter.GetDamage(), null);

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 30));
}
