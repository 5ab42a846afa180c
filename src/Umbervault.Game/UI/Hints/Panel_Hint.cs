using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.UI.Hints;

/// <summary>
/// The panel a tap hint shows its text in. The first panel ever positioned becomes the one every hint uses; it
/// fades and shrinks in beside the tapped button and fades out when its text is taken away.
/// </summary>
public partial class Panel_Hint : BaseComponet
{
    /// <summary>Room around the text, in pixels, for the background and for the offset from the button.</summary>
    public const int MarginX = 40;
    public const int MarginY = 20;

    static Panel_Hint? mInstance;
    static Vector3 postion;
    static HintBase.Side side = HintBase.Side.None;
    static bool hasGetPos = true;
    static Label? _text;

    static Panel_Hint() => EngineRuntime.Resetting += () =>
    {
        mInstance = null;
        postion = Vector3.Zero;
        side = HintBase.Side.None;
        hasGetPos = true;
        _text = null;
    };

    /// <summary>The camera that draws the panel; without one set, the interface camera of its layer.</summary>
    public Camera? uiCamera { get; set; }
    public Label? text;
    public Sprite? background;
    public float appearSpeed = 10f;
    public bool scalingTransitions = true;
    [field: NonSerialized] public SceneObject? mTooltip { get; private set; }
    [field: NonSerialized] public Transform? mTrans { get; private set; }
    [NonSerialized] public float mTarget;
    [NonSerialized] public float mCurrent;
    [NonSerialized] public Vector3 mSize;
    [field: NonSerialized] public List<Widget> mWidgets { get; private set; } = [];
    [NonSerialized] public Vector3 mPos;

    /// <summary>The panel every hint shows in, while it exists.</summary>
    public static Panel_Hint? Shared => EngineObject.IsAlive(mInstance) ? mInstance : null;

    public static void Show(string? text) => Shared?.SetText(text);

    protected override void OnStart()
    {
        mTrans = Transform;
        mWidgets = [.. GetComponentsInChildren<Widget>(includeInactive: true)];
        mPos = Transform.LocalPosition;
        uiCamera ??= DrawingCamera();
        SetAlpha(0);
    }

    // The camera of the interface root the panel lies under, else whichever camera takes its layer.
    Camera? DrawingCamera() => GetComponentInParent<Panel>()?.DrawCamera ?? UiCamera.FindCameraForLayer(SceneObject.Layer);

    /// <summary>Works out where the hint of a button goes; the first panel positioned becomes the shared one.</summary>
    public void setShowPos(HintBase.Side iSide, Vector3 iPos, Rect screenArea)
    {
        postion = GetParentPos(iSide, iPos, screenArea);
        side = iSide;
        if (Shared is null) mInstance = this;
    }

    /// <summary>The point of the button's rectangle on the screen that the side names, at the button's depth.</summary>
    public Vector3 GetParentPos(HintBase.Side iSide, Vector3 iPos, Rect screenArea)
    {
        var camera = uiCamera ?? DrawingCamera();
        var screen = camera?.WorldToScreenPoint(iPos) ?? iPos;
        float cx = screenArea.Center.X, cy = screenArea.Center.Y, w = screenArea.Width / 2, h = screenArea.Height / 2;
        (float x, float y) = iSide switch
        {
            HintBase.Side.TopLeft => (cx - w, cy + h),
            HintBase.Side.Top => (cx, cy + h),
            HintBase.Side.TopRight => (cx + w, cy + h),
            HintBase.Side.Left => (cx - w, cy),
            HintBase.Side.Center => (cx, cy),
            HintBase.Side.Right => (cx + w, cy),
            HintBase.Side.BottomLeft => (cx - w, cy - h),
            HintBase.Side.Bottom => (cx, cy - h),
            HintBase.Side.BottomRight => (cx + w, cy - h),
            _ => (screen.X, screen.Y),
        };
        return new Vector3(x, y, screen.Z);
    }

    /// <summary>The anchor moved by half the panel's size away from the button, so the panel opens to that side.</summary>
    public static Vector3 GetPos(HintBase.Side iSide, Vector3 iPos, int iWidth, int iHeight)
    {
        int w = iWidth / 2, h = iHeight / 2;
        (float dx, float dy) = iSide switch
        {
            HintBase.Side.TopLeft => (w, h),
            HintBase.Side.Top => (0, h),
            HintBase.Side.TopRight => (-w, h),
            HintBase.Side.Left => (w, 0),
            HintBase.Side.Right => (-w, 0),
            HintBase.Side.BottomLeft => (w, -h),
            HintBase.Side.Bottom => (0, -h),
            HintBase.Side.BottomRight => (-w, -h),
            _ => (0, 0),
        };
        return new Vector3(iPos.X + dx, iPos.Y + dy, iPos.Z);
    }

    public void SetAlpha(float val)
    {
        foreach (var widget in mWidgets)
            if (EngineObject.IsAlive(widget)) widget.Alpha = val;
    }
}
