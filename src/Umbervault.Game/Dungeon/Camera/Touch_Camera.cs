using Umbervault.Engine.Input;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// A tap detector of its own: while a single finger (on a phone) or the left mouse button (elsewhere) is down over
/// an object on its layer, that object is sent "OnMouseDown" every frame.
/// </summary>
public class Touch_Camera : Component
{
    public const string OnMouseDownMessage = "OnMouseDown";
    public const int DefaultTouchLayer = 9;

    /// <summary>The camera the tap rays start from.</summary>
    public Engine.Rendering.Camera? cam;

    /// <summary>The only layer the tap ray tests.</summary>
    public int TouchLayer = DefaultTouchLayer;

    [NonSerialized] public bool bBtnDown;

    /// <summary>Set once any tap has hit an object; never cleared.</summary>
    [NonSerialized] public bool bBtnIsTrigger;

    static bool OnPhone => Application.Platform is "Android" or "iOS";

    protected override void OnUpdate()
    {
        Vector2 screen;
        if (OnPhone)
        {
            bBtnDown = GameInput.TouchCount == 1;
            if (!bBtnDown) return;
            screen = GameInput.GetTouch(0).Position;
        }
        else
        {
            if (GameInput.GetMouseButtonDown(0)) bBtnDown = true;
            if (GameInput.GetMouseButtonUp(0)) bBtnDown = false;
            if (!GameInput.GetMouseButton(0)) return;
            screen = GameInput.MousePosition;
        }
        if (cam is null || cam.IsDestroyed) return;
        if (!PhysicsWorld.Raycast(cam.ScreenPointToRay(screen), out var hit, float.PositiveInfinity, 1 << TouchLayer)) return;
        bBtnIsTrigger = true;
        hit.SceneObject.SendMessage(OnMouseDownMessage);
    }
}
