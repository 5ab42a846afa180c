using Umbervault.Content.Art.Buildings.Rooms;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Decorations;

/// <summary>
/// The decorations that are models, by the base of their table art name ("Dc253001" of "Dc253001_1"), for the
/// art library; the scene airs are particles only and are found by their templates alone.
/// </summary>
public static class DecorationArt
{
    public static IEnumerable<(string Base, Func<SceneObject> Build)> All =>
    [
        ("Dc252001", () => SkullBanners.Build("Dc252001_1")),
        ("Dc252002", () => Throne.Build(Throne.Levels, obsidian: true)),
        ("Dc253001", () => Bridges.Build(Bridges.Kind.Rope, "Dc253001_1")),
        ("Dc253002", () => Bridges.Build(Bridges.Kind.Bone, "Dc253002_1")),
        ("Dc254001", () => Lit(WallLamps.Build(WallLamps.Kind.Torch, "Dc254001_1"))),
        ("Dc254002", () => Lit(WallLamps.Build(WallLamps.Kind.Ghost, "Dc254002_1"))),
        ("Dc255001", () => WallSet.Sample(WallStyle.RoughStone, "Dc255001_1")),
        ("Dc255002", () => WallSet.Sample(WallStyle.Amethyst, "Dc255002_1")),
        ("Dc256001", () => FloorArt.Build(FloorArt.Kind.Worn, "Dc256001_1")),
        ("Dc256002", () => FloorArt.Build(FloorArt.Kind.Ember, "Dc256002_1")),
    ];

    /// <summary>A lamp object with its down-facing lamp lit, as it shows on a lone wall.</summary>
    public static SceneObject Lit(SceneObject lamp)
    {
        lamp.Transform.Find(WallLamps.Sides[0])?.SceneObject.SetActive(true);
        return lamp;
    }
}
