using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// A torch with its flame, its flickering pool of warm light and a thread of embers: on an iron post on the floor,
/// or in a bracket on a wall face.
/// </summary>
public static class Torch
{
    public const float FlameHeight = 0.95f;

    public static SceneObject Standing(Transform? parent, Vector3 localPosition, int seed = 1)
    {
        var root = ArtObjects.Node("Torch", parent, localPosition);
        ArtObjects.Solid("Post", root.Transform, b =>
        {
            b.Prism(Vector3.Zero, 0.13f, 0.06f, 6, Palette.IronDark);
            b.Prism(new Vector3(0, 0.06f, 0), 0.035f, 0.62f, 5, Palette.Iron, topScale: 0.8f);
            b.Prism(new Vector3(0, 0.66f, 0), 0.05f, 0.2f, 6, Palette.WoodDark, topScale: 1.3f);
            // An iron cup holding the pitch-soaked head.
            b.Prism(new Vector3(0, 0.78f, 0), 0.07f, 0.1f, 6, Palette.IronDark, topScale: 1.5f);
            b.Orb(new Vector3(0, 0.88f, 0), new Vector3(0.08f, 0.06f, 0.08f), Palette.Soot, 5, 2);
        }, seed);
        Light(root.Transform, new Vector3(0, FlameHeight, 0), seed);
        return root;
    }

    /// <summary>A torch on a wall: the bracket's back is at the origin and it reaches out along -z, toward the room.</summary>
    public static SceneObject OnWall(Transform? parent, Vector3 localPosition, float yaw, int seed = 1)
    {
        var root = ArtObjects.Node("Wall Torch", parent, localPosition);
        root.Transform.LocalRotation = Engine.Maths.Rotations.Euler(0, yaw, 0);
        ArtObjects.Solid("Bracket", root.Transform, b =>
        {
            b.Block(new Vector3(0, 0.55f, 0.01f), new Vector3(0.12f, 0.22f, 0.03f), Palette.IronDark);
            using (b.At(new Vector3(0, 0.55f, -0.02f), new Vector3(35, 0, 0)))
                b.Block(new Vector3(0, 0, -0.08f), new Vector3(0.035f, 0.035f, 0.18f), Palette.Iron);
            using (b.At(new Vector3(0, 0.6f, -0.15f), new Vector3(-15, 0, 0)))
            {
                b.Prism(Vector3.Zero, 0.035f, 0.2f, 5, Palette.WoodDark, topScale: 1.3f);
                b.Orb(new Vector3(0, 0.22f, 0), new Vector3(0.06f, 0.05f, 0.06f), Palette.Soot, 5, 2);
            }
        }, seed);
        Light(root.Transform, new Vector3(0, 0.85f, -0.2f), seed);
        return root;
    }

    static void Light(Transform parent, Vector3 at, int seed)
    {
        Particles.Flame(parent, at - new Vector3(0, 0.04f, 0));
        Particles.Motes(parent, at + new Vector3(0, 0.25f, 0), Palette.Ember, 0.05f, 2);
        var light = ArtObjects.Glow(parent, at + new Vector3(0, 0.1f, 0), Palette.TorchLight, 1.5f, 4.5f);
        var flicker = light.SceneObject.AddComponent<Flicker>();
        flicker.Speed = 9;
        flicker.Depth = 0.3f;
        flicker.Phase = seed * 1.7f;
    }
}
