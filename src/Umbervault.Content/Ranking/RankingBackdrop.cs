/*
 * Builds a camera looking down at 55 degrees, a directional light, and a walled hall with four
 * standing torches, the cave and torches gathered under one "Dungeon" object.
 */
using Umbervault.Content.Art.Dungeon;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Ranking;

/// <summary>The dungeon behind the ranking windows' development scenes: a lit hall between rock, seen from above.</summary>
internal static class RankingBackdrop
{
    public static void Build()
    {
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        view.Transform.LocalPosition = new Vector3(7, 11, -4.5f);
        view.Transform.LocalRotation = Engine.Maths.Rotations.Euler(55, 0, 0);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 42;
        camera.BackgroundColor = Color.FromHex("07050a");
        // Clearing the UI layer's bit keeps interface objects out of this camera's picture.
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI);

        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(0.62f, 0.6f, 0.76f);
        sun.Intensity = 0.95f;
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(50, 25, 0);

        var dungeon = new SceneObject("Dungeon");
        // Border cells, and column 7 from row 4 up, give 1 or 2 by the parity of c + r; the rest
        // give 0. Cell (7, 4) gives 2, while (7, 3) gives 0, so the two halves stay joined through
        // rows 1 to 3.
        CaveBuilder.Build("Cave", 15, 10, (c, r) => c == 0 || r == 0 || c == 14 || r == 9 || (c == 7 && r > 3) ? 1 + (c + r) % 2 : 0, dungeon.Transform);
        foreach (var at in (Vector3[])[new(2.2f, 0, 7.2f), new(11.8f, 0, 7.2f), new(3.2f, 0, 2.2f), new(10.8f, 0, 2.4f)])
            Torch.Standing(dungeon.Transform, at, (int)at.X);
    }
}
