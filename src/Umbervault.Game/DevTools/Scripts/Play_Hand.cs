using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.DevTools.Scripts;

/// <summary>
/// A swipe-direction detector: it follows one finger (or, when asked, the mouse) and keeps the way it last moved
/// and the slope of that movement.
/// </summary>
public sealed class Play_Hand : Component
{
    /// <summary>A movement of this many pixels or fewer has no direction.</summary>
    public const float DeadZone = 5f;

    static Play_Hand? instance;
    static SceneObject? container;

    [NonSerialized] public Vector2 m_screenPos = Vector2.Zero;
    [NonSerialized] public gDefine.Direction gDir = gDefine.Direction.None;
    [NonSerialized] public float pl;
    public gDefine.Direction mDirection = gDefine.Direction.None;

    /// <summary>The detector, made on an object of its own the first time it is asked for.</summary>
    public static Play_Hand GetInstance()
    {
        if (instance is not null && Engine.EngineObject.IsAlive(instance)) return instance;
        container = new SceneObject("Play_Hand");
        instance = container.AddComponent<Play_Hand>();
        return instance;
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnUpdate() => MobileInput();

    public void MobileInput()
    {
        int count = GameInput.TouchCount;
        if (count == 0) return;
        if (count > 1)
        {
            // Two fingers are read but a pinch means nothing here yet.
            _ = (GameInput.GetTouch(0).DeltaPosition, GameInput.GetTouch(1).DeltaPosition);
            return;
        }
        var touch = GameInput.GetTouch(0);
        if (touch.Phase == TouchPhase.Began)
        {
            m_screenPos = touch.Position;
            Log.Info("Began");
        }
        else if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary) Log.Info(touch.Phase.ToString());
        gDir = Judge(m_screenPos, touch.Position);
        m_screenPos = touch.Position;
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) Log.Info("Ended");
    }

    public void MouseInput()
    {
        if (GameInput.GetMouseButtonDown(0)) m_screenPos = GameInput.MousePosition;
        if (!GameInput.GetMouseButton(0)) return;
        gDir = Judge(m_screenPos, GameInput.MousePosition);
        m_screenPos = GameInput.MousePosition;
    }

    /// <summary>The way from one point to another, and the slope between them when they are not in one column.</summary>
    public gDefine.Direction Judge(Vector2 start, Vector2 end)
    {
        if (end.X - start.X != 0) pl = (end.Y - start.Y) / (end.X - start.X);
        bool far = Vector2.Distance(start, end) > DeadZone;
        if (MathF.Abs(start.X - end.X) > MathF.Abs(start.Y - end.Y))
        {
            if (far && start.X > end.X) return gDefine.Direction.Left;
            if (far && start.X < end.X) return gDefine.Direction.Right;
            return gDefine.Direction.None;
        }
        if (far && end.Y < start.Y) return gDefine.Direction.Down;
        if (far && end.Y > start.Y) return gDefine.Direction.Up;
        return gDefine.Direction.None;
    }
}
