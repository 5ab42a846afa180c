using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Guild.Mine;

namespace Umbervault.Content.Guild.Mine;

/// <summary>
/// The guild mine's scene piece: a flagstone pit ringed by rock and torches, the brick art of each vein level (plain
/// rock; rock shot with teal crystal; rock glittering with jewels and gold) in two variants each, the tappable brick
/// template and the mine's own camera, which sees the whole grid from above.
/// </summary>
public static class MiningTemplate
{
    /// <summary>The grid's centre in the floor's space: cells 6 to 11, each brick standing off its cell's corner.</summary>
    static readonly Vector3 GridCentre = new(-19 + 8.5f + 0.7f, 0, -19 + 8.5f + 0.7f);

    [Template(GuildMinePanel.MiningPath)]
    static SceneObject Mining()
    {
        using var _ = TemplateScope.Begin();
        var root = new SceneObject("Mining");
        var controller = root.AddComponent<GuildMineController>();

        var floor = ArtObjects.Node("floor", root.Transform, -GridCentre);
        Pit(root.Transform);

        var bricks = ArtObjects.Node("brick", root.Transform, new Vector3(0, -50, 0));
        for (int level = 1; level <= 3; level++)
        {
            var group = ArtObjects.Node("lv" + level, bricks.Transform);
            for (int variant = 0; variant < 2; variant++) Brick(group.Transform, level, 11 * level + variant).SetActive(false);
        }

        var touch = ArtObjects.Node("brickTouch", root.Transform);
        touch.Layer = Layers.NameToLayer(GuildMineController.TouchLayer);
        touch.Tag = GuildMineController.WallTag;
        var box = touch.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.96f, 0.9f, 0.96f);
        box.Center = new Vector3(0, -0.15f, 0);
        touch.AddComponent<GuildMineItemView>();
        touch.SetActive(false);

        var eye = ArtObjects.Node("Camera", root.Transform, new Vector3(0, 11.5f, -7.6f));
        eye.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 57 * MathF.PI / 180, 0);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 42;
        camera.Depth = 1;
        camera.BackgroundColor = new Color(0.03f, 0.02f, 0.05f);

        (controller.floor, controller.brickParent, controller.brickTouch, controller.mainCamera) = (floor.Transform, bricks.Transform, touch, camera);
        return root;
    }

    // Warm flagstone under the grid, one tile a brick, a darker border, cold rock around it, a torch at each corner.
    static void Pit(Transform root)
    {
        ArtObjects.Solid("Flagstones", root, b =>
        {
            for (int x = -4; x < 4; x++)
                for (int z = -4; z < 4; z++)
                {
                    bool border = x is -4 or 3 || z is -4 or 3;
                    var paint = border ? Palette.Grout.Lighten(0.1f) : (x + z) % 2 == 0 ? Palette.Flagstone : Palette.FlagstoneDark;
                    b.BevelBox(new Vector3(x + 0.04f, border ? -0.15f : -0.25f, z + 0.04f), new Vector3(x + 0.96f, border ? 0.05f : 0, z + 0.96f), 0.05f, paint);
                }
            b.Box(new Vector3(-4.2f, -0.4f, -4.2f), new Vector3(4.2f, -0.22f, 4.2f), Palette.Grout);
        }, 3, crease: new Crease(0.1f, 0.4f));
        ArtObjects.Solid("Rim", root, b =>
        {
            for (int i = 0; i < 16; i++)
            {
                float t = i / 16f * MathF.Tau;
                var at = new Vector3(MathF.Cos(t) * 6.2f, -0.2f, MathF.Sin(t) * 6.2f);
                b.Rock(at, new Vector2(1.3f, 1.1f), 0.9f + i % 3 * 0.35f, Paint.Topped(Palette.Rock, Palette.RockTop), 40 + i);
            }
        }, 5, crease: new Crease(0.1f, 0.4f));
        foreach (var (x, z) in new[] { (-4.4f, -4.4f), (4.4f, -4.4f), (-4.4f, 4.4f), (4.4f, 4.4f) })
            Torch.Standing(root, new Vector3(x, -0.2f, z), seed: (int)(x + z + 20));
        ArtObjects.Glow(root, new Vector3(0, 5, 0), Palette.TorchLight, 1.1f, 14, "Fill");
    }

    // A brick stands from the floor (0.6 below its touch point) to about 0.3 above it.
    static SceneObject Brick(Transform parent, int level, int seed)
    {
        var brick = ArtObjects.Solid("Brick", parent, b =>
        {
            b.Rock(new Vector3(0, -0.6f, 0), new Vector2(0.62f, 0.56f), 0.85f, Paint.Topped(Palette.RockFace, Palette.RockTop), seed, 0.22f, 7);
        }, seed, crease: new Crease(0.1f, 0.4f));
        if (level == 1) return brick;
        var color = level == 2 ? Palette.Soul : Palette.Jewel;
        ArtObjects.Solid("Vein", brick.Transform, b => Crystals.Shards(b, color, seed, level == 2 ? 0.55f : 0.7f), seed, Surfaces.Glow,
            localPosition: new Vector3(0.05f, 0.1f, -0.05f));
        if (level == 3)
            ArtObjects.Solid("Gold", brick.Transform, b => b.Orb(new Vector3(-0.18f, 0.16f, -0.12f), 0.09f, Palette.Gold), seed, Surfaces.Glow);
        return brick;
    }
}
