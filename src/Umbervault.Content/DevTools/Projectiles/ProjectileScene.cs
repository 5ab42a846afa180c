using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.DevTools.CoreTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.Units;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.DevTools.Scripts;
using Umbervault.Game.Units;

namespace Umbervault.Content.DevTools.Projectiles;

/// <summary>
/// The development scene "projectiles": the projectile and shooter kinds that no unit, trap or skill of the game
/// carries yet, each on a lane of its own, loosed from a brass plinth at stone targets every few seconds. On the left
/// a shot bends to one side on its way, a shield meets a dart and ends it, a beam holds on its target, a shot arcs
/// over, one follows a fixed path and one circles its plinth; on the right a fan, a random spray, darts leaping
/// from target to target, three fixed lanes at once and a scatter around the target. The bent shot's target carries
/// the measuring aid, which logs the camera's pitch, each press and each shot it meets.
/// </summary>
public static class ProjectileScene
{
    public const string Name = "projectiles";

    const float Every = 3, Height = 0.35f;
    static readonly float[] Rows = [2.2f, 1.4f, 0.6f, -0.2f, -1f, -1.8f];
    const float LeftFrom = -4.3f, LeftTo = -0.9f, RightFrom = 0.9f, RightTo = 4.3f;

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        var stage = CoreToolsStage.Build();
        // Higher and farther back than the cave's own view, so that both columns of lanes show whole.
        if (SceneObject.Find("Main Camera") is { } view)
        {
            view.Transform.Position = new Vector3(0, 6.6f, -7.6f);
            view.Transform.LookAt(new Vector3(0, 0, 0.3f));
        }
        ProjectileLanes(stage);
        ShooterLanes(stage);
        DemonSkillLanes(stage);
    }

    /// <summary>
    /// What the demons hurl or send with their second skill, on the rows before and behind the others: a raid shows
    /// only the one its demon carries, and the bomb is what a demon without a skill missile of its own falls back to.
    /// Grimmaw's wave runs along the floor of the middle aisle, from the front to the back.
    /// </summary>
    static void DemonSkillLanes(Transform stage)
    {
        static FlyItem Missile(string name) => Templates.Get(Battle.Missiles.PathOf(name))!.GetComponent<FlyItem>()!;
        const float near = -2.6f, far = 2.9f;
        Lane(stage, "SoulSnare", LeftFrom, LeftTo, near, 6, Missile(Battle.Missiles.SoulSnare));
        Lane(stage, "GlacierShard", RightFrom, RightTo, near, 6.5f, Missile(Battle.Missiles.GlacierShard));
        Lane(stage, "Lightning", LeftFrom, LeftTo, far, 7, Missile(Battle.Missiles.Lightning));
        Lane(stage, "Bomb", RightFrom, RightTo, far, 7.5f, Missile(Battle.Missiles.Bomb));
        Lane(stage, "Hellwave", At(0, near - 0.3f), At(0, 1.8f), 8, Missile(Battle.Missiles.Hellwave));
    }

    static void ProjectileLanes(Transform stage)
    {
        var bend = Lane(stage, "Bz", LeftFrom, LeftTo, Rows[0], 0, Shot<FlyItemBz>("Bend Shot", Palette.Crystal, 4, 2));
        // The measuring aid for tuning shots stands on the first target: the camera's pitch, what a press points
        // at, and each shot that reaches it go to the log.
        bend.testTarget[0]!.AddComponent<TestFlyItem>();

        // The shield flies slowly; the dart sent against it from the far plinth is ended where they meet.
        Lane(stage, "Def", LeftFrom, LeftTo, Rows[1], 1, Shot<FlyItemDef>("Shield", Palette.Brass, 2.5f, 1.6f, Disc), target: false);
        Lane(stage, "Def Foe", LeftTo, LeftFrom, Rows[1], 1.2f, Shot<FlyItem>("Dart", Palette.Ember, 5, 0.8f), target: false);

        Lane(stage, "LineRender", LeftFrom, LeftTo, Rows[2], 2, Beam());
        Lane(stage, "Parabola", LeftFrom, LeftTo, Rows[3], 3, Shot<FlyItemParabola>("Arc Shot", Palette.Flame, 4, 2, shot => shot.setAngle = 45));

        var start = At(LeftFrom, Rows[4]);
        Vector3[] loop = [start + new Vector3(1, 0.9f, 0.35f), start + new Vector3(2.2f, 0.5f, -0.35f), At(LeftTo, Rows[4])];
        Lane(stage, "Path", LeftFrom, LeftTo, Rows[4], 4, Shot<FlyItemPath>("Path Shot", Palette.Soul, 3, -1, shot =>
        {
            shot.paths = loop;
            shot.easeType = Ease.InOutSine;
        }));

        Lane(stage, "RotateAround", LeftFrom, LeftTo, Rows[5], 5, Shot<FlyItemRotateAround>("Circling Shot", Palette.Jewel, 0.6f, -1, shot =>
        {
            shot.distance = 0.45f;
            shot.setAngle = 360;
        }));
    }

    static void ShooterLanes(Transform stage)
    {
        var dart = Shot<FlyItem>("Shooter Dart", Palette.Ember, -1, 0.55f);
        Lane(stage, "Sector", RightFrom, RightTo, Rows[0], 0.5f, Shooter<ShootItemSector>("Fan", dart, 5, 7, fan => fan.fireDAngle = 14));
        Lane(stage, "RandomShoot", RightFrom, RightTo, Rows[1], 1.5f, Shooter<ShootItemRandomShoot>("Spray", dart, 8, 0, spray =>
        {
            spray.delay = 0.06f;
            spray.startSpeed = 4;
            spray.endSpeed = 9;
            spray.randomVectorStart = new Vector3(-0.15f, -0.1f, -0.2f);
            spray.randomVectorEnd = new Vector3(0.15f, 0.2f, 0.2f);
        }));

        // The darts leap from the targets picked toward the first one, passing through whatever they meet.
        var leap = Shot<FlyItem>("Leaping Dart", Palette.Soul, -1, 0.6f, shot => shot.collisionTargets = [CollisionTarget.None]);
        var chain = Lane(stage, "MutilTarget", RightFrom, RightTo, Rows[2], 2.5f,
            Shooter<ShootItemMutilTarget>("Chain", leap, 3, 5, chain => chain.delay = 0.15f));
        chain.testTarget = [.. chain.testTarget, Target(stage, At(RightTo - 1.2f, Rows[2] + 0.25f)), Target(stage, At(RightTo - 2.2f, Rows[2] - 0.25f))];

        Lane(stage, "MutilPoint", RightFrom, RightTo, Rows[3], 3.5f, Trident(dart, At(RightFrom, Rows[3]), At(RightTo, Rows[3])));
        Lane(stage, "RandomRange", RightFrom, RightTo, Rows[4], 4.5f, Shooter<ShootItemRandomRange>("Scatter", dart, 6, 7, scatter =>
        {
            scatter.delay = 0.08f;
            scatter.radius = 1;
            scatter.start = ShootItemRandomRange.PosType.Self;
            scatter.target = ShootItemRandomRange.PosType.Random;
        }));
    }

    static Vector3 At(float x, float z) => new(x, Height, z);

    static EffectView Lane(Transform stage, string name, float fromX, float toX, float z, float first, Component kind, bool target = true) =>
        Lane(stage, name, At(fromX, z), At(toX, z), first, kind, target);

    /// <summary>A plinth at one end of a lane facing the other, whose catalogue holds the one kind, and a target at the far end.</summary>
    static EffectView Lane(Transform stage, string name, Vector3 from, Vector3 to, float first, Component kind, bool target = true)
    {
        var caster = ArtObjects.Node(name, stage, from);
        caster.Tag = Sides.Attacker;
        caster.Transform.Rotation = Rotations.LookRotation((to - from) with { Y = 0 });
        ArtObjects.Solid("Plinth", caster.Transform, b => b.Prism(new Vector3(0, -Height, 0), 0.2f, 0.3f, 6, Paint.Of(Palette.Brass), topScale: 0.7f), seed: 3);
        ArtObjects.Solid("Focus", caster.Transform, b => b.Orb(Vector3.Zero, 0.07f, Paint.Of(Palette.Crystal)), material: Surfaces.Glow);
        caster.AddComponent<TestObject>();
        var view = caster.AddComponent<EffectView>();
        if (kind is ShootItem shooter) view.shootItems = [shooter];
        else view.flyItems = [(FlyItem)kind];
        if (target) view.testTarget = [Target(stage, to)];
        var volley = caster.AddComponent<Volley>();
        volley.every = Every;
        volley.first = 0.5f + first * 0.3f;
        volley.shooters = kind is ShootItem;
        return view;
    }

    /// <summary>A block of stone the shots stop at: a battle object of the other side that nothing can hurt.</summary>
    static SceneObject Target(Transform stage, Vector3 at)
    {
        var block = ArtObjects.Solid("Target", stage, b => b.Box(new Vector3(-0.2f, -0.3f, -0.2f), new Vector3(0.2f, 0.25f, 0.2f), Paint.Of(Palette.Stone), taper: 0.05f),
            seed: 5, localPosition: at);
        block.Tag = Sides.Defender;
        block.Layer = Layers.NameToLayer("Defender");
        block.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 0.55f, 0.4f);
        block.AddComponent<TestObject>();
        return block;
    }

    /// <summary>A glowing shot with a fading trail that stops at the first battle object it meets and sparks there.</summary>
    static T Shot<T>(string name, Color color, float speed, float lifetime, Action<T>? set = null) where T : FlyItem, new() =>
        Shot(name, color, speed, lifetime, b => b.Orb(Vector3.Zero, 0.08f, Paint.Of(color)), set);

    static T Shot<T>(string name, Color color, float speed, float lifetime, Action<MeshBuilder> art, Action<T>? set = null) where T : FlyItem, new()
    {
        using (TemplateScope.Begin())
        {
            var root = new SceneObject(name) { Layer = Layers.NameToLayer("FlyItem") };
            var hit = root.AddComponent<SphereCollider>();
            hit.IsTrigger = true;
            hit.Radius = 0.15f;
            var trail = root.AddComponent<TrailRenderer>();
            trail.Time = 0.25f;
            trail.MinVertexDistance = 0.08f;
            trail.StartWidth = 0.1f;
            trail.EndWidth = 0;
            trail.StartColor = color.WithAlpha(0.8f);
            trail.EndColor = color.WithAlpha(0);
            ArtObjects.Solid("Art", root.Transform, art, seed: 9, material: Surfaces.Glow).Layer = root.Layer;
            var shot = root.AddComponent<T>();
            if (speed > 0) shot.speed = speed;
            shot.second = lifetime;
            shot.collisionTargets = [CollisionTarget.Player];
            shot.hitEffect = Templates.Get(UnitEffects.HitSparkPath)?.GetComponent<EffectOnce>();
            set?.Invoke(shot);
            return shot;
        }
    }

    static void Disc(MeshBuilder b)
    {
        using (b.At(Vector3.Zero, new Vector3(90, 0, 0)))
            b.Prism(new Vector3(0, -0.02f, 0), 0.24f, 0.04f, 8, Paint.Of(Palette.Brass));
    }

    /// <summary>A beam of soul light from the plinth to its target for most of a second.</summary>
    static FlyItemLineRender Beam()
    {
        using (TemplateScope.Begin())
        {
            var root = new SceneObject("Beam") { Layer = Layers.NameToLayer("FlyItem") };
            var line = root.AddComponent<LineRenderer>();
            line.StartWidth = 0.08f;
            line.EndWidth = 0.03f;
            line.StartColor = Palette.Soul;
            line.EndColor = Palette.Soul.WithAlpha(0.4f);
            line.Enabled = false;
            var beam = root.AddComponent<FlyItemLineRender>();
            beam.second = 0.9f;
            beam.hitEffect = Templates.Get(UnitEffects.HitSparkPath)?.GetComponent<EffectOnce>();
            return beam;
        }
    }

    static T Shooter<T>(string name, FlyItem shot, int count, float speed, Action<T>? set = null) where T : ShootItem, new()
    {
        using (TemplateScope.Begin())
        {
            var shooter = new SceneObject(name).AddComponent<T>();
            shooter.flyItem = shot;
            shooter.count = count;
            shooter.speed = speed;
            set?.Invoke(shooter);
            return shooter;
        }
    }

    /// <summary>Three fixed lanes fanning from the plinth to points around its target, all fired at once.</summary>
    static ShootItemMutilPoint Trident(FlyItem shot, Vector3 from, Vector3 to)
    {
        var trident = Shooter<ShootItemMutilPoint>("Trident", shot, 1, 7);
        using (TemplateScope.Begin())
        {
            trident.points = [.. new[] { -0.4f, 0, 0.4f }.Select(side =>
            {
                var path = new SceneObject("Path").AddComponent<PathSetting>();
                path.Transform.SetParent(trident.Transform, false);
                path.start = new SceneObject("Start").Transform;
                path.start.SetParent(path.Transform, false);
                path.start.Position = from + new Vector3(0, 0, side * 0.3f);
                path.target = new SceneObject("Aim").Transform;
                path.target.SetParent(path.Transform, false);
                path.target.Position = to + new Vector3(0, 0, side * 0.8f);
                return path;
            })];
        }
        return trident;
    }
}
