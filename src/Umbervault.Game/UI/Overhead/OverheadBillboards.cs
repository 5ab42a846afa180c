using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// Sits on the panel of what floats over the dungeon and, after everything has moved this frame, turns each element
/// (health bars, timers, bubbles, signs) square to the camera that draws it and scales it with its distance, so it
/// keeps one size on screen while the player zooms between the near and far ends of the home's zoom. Beyond those
/// ends it shrinks or grows as the world does, so a close follow view is not crowded and a far one not buried.
/// An element marked <see cref="FacesOnItsOwn"/> is left as its owner turned and sized it; a health bar marked
/// <see cref="SizedToOwner"/> keeps its owner's proportions and grows with the world, up to a close view; a bar
/// or a challenger's bubble grows by its drawn body, raised over its owner, and keeps the scale it was made with. A
/// building's plate under one of the home screen's buttons, or under a building being dragged, gives way to it
/// (<see cref="HudCover"/>).
/// </summary>
public class OverheadBillboards : Component
{
    /// <summary>The distance from the camera at which an element shows at the size its creator gave it.</summary>
    public const float ReferenceDepth = 16f;

    /// <summary>The steady range, as multiples of that size: from a close follow view out past the farthest zoom.</summary>
    public const float MinFactor = 0.5f, MaxFactor = 2.4f;

    // The scale each element's creator gave it, and the scale this panel last set on it.
    Dictionary<Transform, (Vector3 Made, Vector3 Set)> scales = [];
    Dictionary<Transform, (Vector3 Made, Vector3 Set)> seen = [];

    /// <summary>How much larger than made an element stands at this depth from the camera.</summary>
    public static float FactorAt(float depth) => Math.Clamp(depth / ReferenceDepth, MinFactor, MaxFactor);

    /// <summary>The camera that draws the dungeon now: the follow camera while it follows a unit, else the rig's.</summary>
    public static Engine.Rendering.Camera? Viewer()
    {
        if (MainGameView.instance?.followCamera is { } follow && follow.target is not null
            && follow.camera is { } near && near.IsActiveAndEnabled) return near;
        return CameraManager.instance?.SceneCamera;
    }

    protected override void OnLateUpdate()
    {
        if (Viewer() is not { } camera) return;
        var eye = camera.Transform;
        var forward = eye.Forward;
        // Every element stands on this panel, so the turn that squares it to the camera is one turn for all.
        var turn = Quaternion.Inverse(Transform.Rotation) * eye.Rotation;
        var square = Quaternion.Normalize(turn);
        seen.Clear();
        List<Rounded>? buttons = null;
        List<Vector2[]>? dragged = null;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var element = Transform.GetChild(i);
            if (element.SceneObject.GetComponent<FacesOnItsOwn>() is not null) continue;
            // A health bar or a challenger's bubble keeps its own scale and grows by its drawn body, which stands
            // raised over its owner.
            var raised = element.SceneObject.GetComponent<IRaisedBody>();
            var sized = raised?.Drawn ?? element;
            var current = sized.LocalScale;
            // A scale other than the one set here was given by the element's owner (a fresh or pooled element).
            bool kept = scales.TryGetValue(element, out var known) && known.Set == current;
            if (!element.SceneObject.ActiveSelf)
            {
                // A hidden element keeps its entry, so that shown again its scale is not taken for a new one.
                if (kept) seen[element] = known;
                continue;
            }
            var made = kept ? known.Made : current;
            // Set only when changed: a set moves the element and everything on it again.
            if (element.LocalRotation != square) element.LocalRotation = turn;
            raised?.Raise();
            float depth = Vector3.Dot(sized.Position - eye.Position, forward);
            var scale = made * (element.SceneObject.GetComponent<SizedToOwner>() is { } owned ? owned.FactorAt(camera, depth, made.X)
                : element.SceneObject.GetComponent<FunBubbleView>() is { } bubble ? bubble.FactorAt(camera, depth) : FactorAt(depth));
            if (HudCover.GivesWay(element.SceneObject) && HudCover.Seen(element, turn, scale, camera) is { } plate
                && (HudCover.Under(plate, buttons ??= HudCover.Buttons()) || HudCover.Under(plate, dragged ??= HudCover.Dragged(camera))))
                scale *= HudCover.Withdrawn;
            if (scale != current) sized.LocalScale = scale;
            seen[element] = (made, scale);
            if (raised is HpUIView bar) BarStacking.Add(bar, depth);
        }
        (scales, seen) = (seen, scales);
        BarStacking.Stack(camera);
    }
}
