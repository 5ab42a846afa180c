using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Decorations;

/// <summary>
/// The lamps hung on the rock faces of a dungeon, one decoration each: the iron lantern every dungeon starts with,
/// the torch, and the ghost lantern with its cold teal light. A lamp object sits on a wall cell and holds one lamp
/// for each side ("SideDown", "SideRight", "SideUp", "SideLeft", all hidden); the wall shows the one on its face.
/// </summary>
public static class WallLamps
{
    public enum Kind { Lantern, Torch, Ghost }

    public static readonly string[] Sides = ["SideDown", "SideRight", "SideUp", "SideLeft"];
    static readonly Color GhostLight = new(0.45f, 1f, 0.8f);

    public static SceneObject Build(Kind kind, string name)
    {
        var root = new SceneObject(name);
        for (int side = 0; side < Sides.Length; side++)
        {
            // Down faces -z; each next side turns a quarter to the right (+x, +z, -x).
            float yaw = side switch { 1 => -90, 2 => 180, 3 => 90, _ => 0 };
            var turn = Rotations.Euler(0, yaw, 0);
            var holder = ArtObjects.Node(Sides[side], root.Transform, Vector3.Transform(new Vector3(0, 0, -0.58f), turn));
            holder.Transform.LocalRotation = turn;
            Lamp(kind, holder.Transform, side);
            holder.SetActive(false);
        }
        return root;
    }

    static void Lamp(Kind kind, Transform holder, int seed)
    {
        switch (kind)
        {
            case Kind.Torch:
                Torch.OnWall(holder, Vector3.Zero, 0, seed + 11);
                break;
            case Kind.Ghost:
                Lantern(holder, Palette.IronDark, GhostLight, seed, ghost: true);
                break;
            default:
                Lantern(holder, Palette.Iron, Palette.TorchLight, seed, ghost: false);
                break;
        }
    }

    /// <summary>A caged lantern on a bracket, its light a warm flame or a trapped, wailing ghost.</summary>
    static void Lantern(Transform holder, Color iron, Color light, int seed, bool ghost)
    {
        ArtObjects.Solid("Bracket", holder, b =>
        {
            b.Block(new Vector3(0, 0.62f, 0.02f), new Vector3(0.1f, 0.18f, 0.03f), Palette.IronDark);
            b.Block(new Vector3(0, 0.7f, -0.1f), new Vector3(0.03f, 0.03f, 0.22f), iron);
            b.Prism(new Vector3(0, 0.36f, -0.2f), 0.08f, 0.04f, 4, iron, startDegrees: 45);
            for (int i = 0; i < 4; i++)
                using (b.At(new Vector3(0, 0.4f, -0.2f), i * 90 + 45))
                    b.Block(new Vector3(0.075f, 0.1f, 0), new Vector3(0.02f, 0.2f, 0.02f), iron);
            b.Prism(new Vector3(0, 0.6f, -0.2f), 0.09f, 0.07f, 4, iron, topScale: 0.2f, startDegrees: 45);
        }, seed);
        ArtObjects.Solid("Flame", holder, b =>
        {
            if (ghost)
            {
                // A small wailing face in the cage.
                b.Orb(new Vector3(0, 0.5f, -0.2f), new Vector3(0.055f, 0.07f, 0.05f), Paint.Of(light.Lighten(0.3f), 0.05f), 6, 2);
                b.Cone(new Vector3(0, 0.44f, -0.2f), 0.045f, -0.06f, Paint.Of(light), 5);
            }
            else b.Orb(new Vector3(0, 0.48f, -0.2f), new Vector3(0.05f, 0.08f, 0.05f), Paint.Of(Palette.Flame.Lighten(0.3f), 0.05f), 5, 2);
        }, seed, Surfaces.Glow);
        // The light hangs above the cage and near the wall: the cage hangs low, and a light at its height out in the
        // room burnt the floor under it to flat white, the more where the lamps of two walls meet at a corner. From
        // higher up its pool spreads as far with a softer middle.
        var glow = ArtObjects.Glow(holder, new Vector3(0, 0.95f, -0.25f), light, ghost ? 1.15f : 1.3f, 4.2f);
        var flicker = glow.SceneObject.AddComponent<Flicker>();
        flicker.Speed = ghost ? 2.5f : 8;
        flicker.Depth = ghost ? 0.45f : 0.25f;
        flicker.Phase = seed * 1.3f;
        var motes = Particles.Motes(holder, new Vector3(0, 0.6f, -0.2f), ghost ? light : Palette.Ember, 0.05f, ghost ? 3 : 1.5f);
        if (ghost) motes.GravityModifier = -0.06f;
    }
}
