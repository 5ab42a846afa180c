using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.DevTools.CoreTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.Units;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Vfx;

namespace Umbervault.Content.DevTools.Vfx;

/// <summary>
/// The development scene "vfx": the small effect components that templates carry but no screen of the game uses
/// yet, live in one cave. A tilted crystal spins about the upright, a wisp circles by fixed steps, a rune ring
/// turns, glows flow along a channel in the floor as its texture scrolls, a flame is drawn on the particles' sorting layer, a pile of blocks is merged into one mesh per material,
/// the fog takes a colour of its own, a brazier flares with a burst each time its animation enters its flare,
/// and a keeper holds at most three of five embers, each for a few seconds.
/// </summary>
public static class VfxScene
{
    public const string Name = "vfx";

    public static readonly Color Fog = new(0.06f, 0.03f, 0.1f);

    /// <summary>The channel whose glowing texture flows along it.</summary>
    public const string ChannelName = "Glow Channel";

    // A texture that repeats along the channel; the glows drawn from it are what flows.
    static readonly Material Flowing = new("Flowing Glow")
    {
        Flags = MaterialFlags.Unlit | MaterialFlags.Emissive | MaterialFlags.Transparent,
        TextureName = KitSprites.Glow,
    };

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        var stage = CoreToolsStage.Build();
        FogOfItsOwn();

        var crystal = ArtObjects.Solid("Crystal", stage, b => b.Prism(Vector3.Zero, 0.25f, 0.9f, 6, Paint.Of(Palette.Crystal), topScale: 0.2f),
            localPosition: new Vector3(-2.6f, 0.6f, 0.4f));
        crystal.Transform.LocalRotation = Engine.Maths.Rotations.Euler(20, 0, 0);
        crystal.AddComponent<Rotate>();

        // A step forward and a turn every frame draw a circle.
        var wisp = ArtObjects.Solid("Wisp", stage, b => b.Orb(Vector3.Zero, 0.08f, Paint.Of(Palette.Soul)), material: Surfaces.Glow,
            localPosition: new Vector3(0.4f, 1.2f, 0.2f));
        var circling = wisp.AddComponent<VFX_Move>();
        circling.MoveZ = 0.03f;
        wisp.AddComponent<VFX_Rote>().RoteY = 2;

        var ring = ArtObjects.Solid("Rune Ring", stage, b =>
        {
            for (int i = 0; i < 8; i++)
                using (b.At(new Vector3(MathF.Sin(i * MathF.Tau / 8) * 0.5f, 0, MathF.Cos(i * MathF.Tau / 8) * 0.5f), i * 45))
                    b.Box(new Vector3(-0.12f, 0, -0.03f), new Vector3(0.12f, 0.03f, 0.03f), Paint.Of(Palette.Ember));
        }, material: Surfaces.Glow, localPosition: new Vector3(2.4f, 0.05f, 0.6f));
        ring.AddComponent<VFX_Rote>().RoteY = -1.5f;
        Channel(stage, new Vector3(-0.2f, 0, 1.3f));

        var flame = ArtObjects.Node("Flame", stage, new Vector3(2.4f, 0.1f, 0.6f));
        Particles.Flame(flame.Transform, Vector3.Zero, 0.8f);
        flame.AddComponent<SetRenderSortingLayer>();

        var pile = ArtObjects.Node("Pile", stage, new Vector3(-2.8f, 0, -1.6f));
        for (int i = 0; i < 4; i++)
            ArtObjects.Solid($"Block {i}", pile.Transform, b => b.Box(new Vector3(-0.15f, 0, -0.15f), new Vector3(0.15f, 0.3f, 0.15f), Paint.Of(Palette.RockTop)),
                seed: i, material: i % 2 == 0 ? Surfaces.Lit : Surfaces.Glow, localPosition: new Vector3(i * 0.32f, 0, (i % 2) * 0.2f));
        pile.AddComponent<CombineMesh>();

        Brazier(stage, new Vector3(0.4f, 0, -1.8f));
        ArtObjects.Node("Keeper", stage, new Vector3(1.4f, 0.6f, -1.2f)).AddComponent<EmberKeeper>().embers = Embers();
    }

    /// <summary>
    /// A strip on the floor, its texture laid a square at a time along it, scrolled by the texture mover so that
    /// the glows run along the channel like fire in a gutter.
    /// </summary>
    static void Channel(Transform stage, Vector3 at)
    {
        const float Length = 2.6f, Width = 0.45f, Lift = 0.05f;
        // A gutter of lava crust the glows run in, dark enough for them to show.
        ArtObjects.Solid("Gutter", stage, b => b.Box(new Vector3(-Length / 2 - 0.05f, 0, -Width / 2 - 0.05f), new Vector3(Length / 2 + 0.05f, Lift - 0.01f, Width / 2 + 0.05f),
            Paint.Of(Palette.LavaCrust)), localPosition: at);
        var mesh = new Mesh(ChannelName)
        {
            Vertices = [new(-Length / 2, 0, -Width / 2), new(-Length / 2, 0, Width / 2), new(Length / 2, 0, Width / 2), new(Length / 2, 0, -Width / 2)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Uv = [new(0, 0), new(0, 1), new(Length / Width, 1), new(Length / Width, 0)],
        };
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        var channel = new SceneObject(ChannelName);
        channel.Transform.SetParent(stage, false);
        channel.Transform.LocalPosition = at + new Vector3(0, Lift, 0);
        channel.AddComponent<MeshFilter>().Mesh = mesh;
        channel.AddComponent<MeshRenderer>().SharedMaterial = Flowing;
        channel.AddComponent<VFX_UVScoll>().scrollSpeedX = -1.2f;
    }

    /// <summary>
    /// The fog colour is taken when its object is made, so the colour must be set before: on a template, as the
    /// component would come in a scene of the game, and the object made from it.
    /// </summary>
    static void FogOfItsOwn()
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Fog");
            template.AddComponent<RenderSettingFogColor>().FogColor = Fog;
        }
        SceneObject.Instantiate(template).Name = template.Name;
    }

    /// <summary>A bowl whose animation rests, then flares; entering the flare bursts soul fire over it.</summary>
    static void Brazier(Transform stage, Vector3 at)
    {
        var bowl = ArtObjects.Solid("Brazier", stage, b => b.Prism(Vector3.Zero, 0.3f, 0.25f, 8, Paint.Of(Palette.Brass), topScale: 1.3f), localPosition: at);
        var controller = new AnimatorController("Brazier");
        var rest = controller.AddState("Rest", Pulse("Rest", 1.6f, 1f));
        var flare = controller.AddState("Flare", Pulse("Flare", 0.5f, 1.25f)).Then(rest);
        rest.Then(flare);
        flare.AddBehaviour(new AniStateMachine { enterEffect = Templates.Get(SkillTemplates.BlastPath)?.GetComponent<EffectOnce>() });
        controller.DefaultState = rest;
        bowl.AddComponent<Animator>().Controller = controller;
    }

    static AnimationClip Pulse(string name, float seconds, float swell) =>
        new AnimationClip(name) { Loop = false }.Curve("", TransformProperty.Scale,
            [new Keyframe(0, Vector3.One), new Keyframe(seconds / 2, new Vector3(swell)), new Keyframe(seconds, Vector3.One)]);

    /// <summary>Five embers side by side, each a template of its own name.</summary>
    static SceneObject[] Embers()
    {
        using (TemplateScope.Begin())
            return [.. Enumerable.Range(0, 5).Select(i =>
            {
                var ember = new SceneObject($"Ember {i + 1}");
                ArtObjects.Solid("Coal", ember.Transform, b => b.Orb(Vector3.Zero, 0.1f, Paint.Of(Palette.Ember)), material: Surfaces.Glow,
                    localPosition: new Vector3((i - 2) * 0.3f, 0, 0));
                return ember;
            })];
    }
}
