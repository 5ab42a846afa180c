using Umbervault.Engine.Scene;

namespace Umbervault.Content.Hud.Demo;

/// <summary>The torch-lit hall the screens' development scenes stand over: its rock and the game's camera angle on it.</summary>
internal static class DemoHall
{
    /// <summary>A hall two cells inside the rock, the corners rounded off: the rock's level at a cell, 0 for floor.</summary>
    public static int Rock(int c, int r)
    {
        int edge = Math.Min(Math.Min(c, r), Math.Min(20 - c, 15 - r));
        if (edge < 2 || (edge < 3 && (c < 4 || c > 16) && (r < 4 || r > 11))) return 1 + (c * 7 + r * 3) % 3 / 2;
        return 0;
    }

    /// <summary>The main camera over the hall's middle, looking down as the game does; the rig is returned.</summary>
    public static Transform Camera()
    {
        var rig = new SceneObject("Camera Rig");
        rig.Transform.Position = new Vector3(10.5f, 0, 7.6f);
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        view.Transform.SetParent(rig.Transform, false);
        view.Transform.LocalPosition = new Vector3(0, 11.5f, -8.4f);
        view.Transform.LocalRotation = Engine.Maths.Rotations.Euler(54, 0, 0);
        var camera = view.AddComponent<Engine.Rendering.Camera>();
        camera.FieldOfView = 42;
        camera.FarClip = 80;
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI);
        return rig.Transform;
    }
}
