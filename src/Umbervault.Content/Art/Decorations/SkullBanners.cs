using Umbervault.Content.Art.Buildings.Props;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Decorations;

/// <summary>
/// The skull banners hung beside the throne: two tall black standards with a bone-white skull on each and a
/// string of small skulls between them, made to hang from the throne's decoration point above its back.
/// </summary>
public static class SkullBanners
{
    /// <summary>How far below the decoration point the floor lies.</summary>
    const float Drop = 1.9f;

    public static SceneObject Build(string name)
    {
        var root = new SceneObject(name);
        ArtObjects.Solid("Banners", root.Transform, b =>
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                var foot = new Vector3(side * 1.35f, -Drop + 0.05f, -0.3f);
                b.Banner(foot, side < 0 ? 0 : 180, Palette.Soot.Lighten(0.08f), Palette.Bone, 2.1f);
                using (b.At(foot + new Vector3(side * 0.16f, 1.78f, 0.05f), side < 0 ? 0 : 180))
                {
                    b.Orb(Vector3.Zero, new Vector3(0.1f, 0.09f, 0.03f), Palette.Bone, 6, 2);
                    b.Block(new Vector3(-0.035f, 0.01f, -0.03f), new Vector3(0.03f, 0.03f, 0.01f), Palette.EyeDark);
                    b.Block(new Vector3(0.035f, 0.01f, -0.03f), new Vector3(0.03f, 0.03f, 0.01f), Palette.EyeDark);
                }
                b.SkullPile(foot + new Vector3(-side * 0.15f, 0, -0.2f), 3, 20 + side);
            }
            // A garland of small skulls slung between the standards.
            for (int i = 0; i <= 8; i++)
            {
                float t = i / 8f, x = -1.2f + 2.4f * t, y = 0.05f - MathF.Sin(MathF.PI * t) * 0.35f;
                b.Orb(new Vector3(x, y, -0.32f), new Vector3(0.06f, 0.055f, 0.05f), Palette.Bone.Shade(0.95f), 5, 1);
                if (i < 8) b.Block(new Vector3(x + 0.15f, y - 0.02f - MathF.Cos(MathF.PI * t) * 0.04f, -0.32f), new Vector3(0.28f, 0.015f, 0.015f), Palette.Rope.Shade(0.6f));
            }
        }, 52);
        return root;
    }
}
