using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Dungeon.Camera;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Content.Dungeon.View;

/// <summary>
/// The main view's parts in the main scene: the panel the screens and windows open under, the panel of what floats
/// over the dungeon, the map view and its effects, the footprint arrows and the camera that follows a watched unit.
/// </summary>
public static class MainViewScene
{
    /// <summary>The 3D panel's scale: its elements are laid out in interface pixels.</summary>
    public const float Panel3DScale = 0.0025f;

    /// <summary>
    /// The arrows are laid out 322 units a cell: each cell more of footprint moves each edge half a cell out from the
    /// building's middle, and the arrows 161 units with it, so they keep one clearance from the edge at every size.
    /// </summary>
    public const float ArrowUnitsPerCell = 322;

    public static void Dress(MainGameView view, UiRoot ui, UiRoot world3D)
    {
        var panel = new SceneObject("Panel");
        panel.Transform.SetParent(ui.Transform, false);
        view.panel = panel.Transform;

        var panel3D = new SceneObject("Panel3D") { Layer = world3D.SceneObject.Layer };
        panel3D.Transform.SetParent(world3D.Transform, false);
        panel3D.Transform.LocalScale = Vector3.One * Panel3DScale;
        panel3D.AddComponent<Panel>();
        panel3D.AddComponent<Game.UI.Overhead.OverheadBillboards>();
        view.panel3D = panel3D.Transform;

        view.mapView = MapViewObject.Build(view.Transform);
        view.effectUIView = DungeonEffects.Add(view.SceneObject);
        view.arrowView = Arrows(view.Transform);
        view.followCamera = Follower();
    }

    /// <summary>Four flat ember chevrons pointing away from the footprint, hidden until a building is placed.</summary>
    static ArrowView Arrows(Transform parent)
    {
        var root = ArtObjects.Node("Arrows", parent);
        root.Transform.LocalScale = Vector3.One / ArrowUnitsPerCell;
        var arrows = root.AddComponent<ArrowView>();
        float[] headings = [0, 90, 180, 270];
        for (int i = 0; i < headings.Length; i++)
        {
            var holder = ArtObjects.Node("Arrow" + i, root.Transform);
            var chevron = ArtObjects.Solid("Chevron", holder.Transform, b => b.Extrude(Chevron, 28, Palette.Ember, 0.2f), material: Surfaces.Glow);
            // Lying flat, its point away from the footprint.
            chevron.Transform.LocalRotation = Rotations.Euler(90, headings[i], 0);
            arrows.m_ArrowArray[i] = holder;
        }
        root.SetActive(false);
        return arrows;
    }

    static readonly Vector2[] Chevron = [new(0, 140), new(120, -20), new(60, -20), new(60, -120), new(-60, -120), new(-60, -20), new(-120, -20)];

    /// <summary>Where the follow camera looks, over the watched unit's foot: about its middle, so its bar stands well below the clock.</summary>
    const float FollowFocusHeight = 1f;

    /// <summary>How far the follow camera stands from that point, and how steeply it looks down on it.</summary>
    const float FollowDistance = 9f, FollowPitch = 45f;

    /// <summary>
    /// Behind and above the watched unit, in its heading when it was chosen, looking down on its middle from far
    /// enough back that the unit stands about a quarter of the screen tall among the rooms round it, and steeply
    /// enough that the rock behind it hides little of it.
    /// </summary>
    internal static FollowCamera Follower()
    {
        var follow = new SceneObject("Follow Camera");
        float pitch = FollowPitch * GameMath.Deg2Rad;
        var at = new Vector3(0, FollowFocusHeight + FollowDistance * MathF.Sin(pitch), -FollowDistance * MathF.Cos(pitch));
        var eye = ArtObjects.Node("Camera", follow.Transform, at);
        eye.Transform.LocalRotation = Rotations.Euler(FollowPitch, 0, 0);
        var camera = eye.AddComponent<Engine.Rendering.Camera>();
        camera.Depth = 2;
        camera.FieldOfView = 45;
        camera.BackgroundColor = Color.FromHex("07050a");
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI);
        eye.AddComponent<PostEffects>();
        var component = follow.AddComponent<FollowCamera>();
        component.camera = camera;
        component.postEffectProfiles = DungeonCameraRig.Profiles();
        component.SetTarget(null);
        return component;
    }
}
