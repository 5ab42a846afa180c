using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.DevTools.CameraRig;

/// <summary>
/// A receiver of the stand-alone tap detector: it hears "OnMouseDown" every frame a finger or the button rests on
/// it, counts each new press, and flares its light and tips its handle while held.
/// </summary>
public sealed class TouchLever : Component
{
    public Light? glow;
    public Transform? handle;
    public float restIntensity = 1.2f;
    public float heldIntensity = 4f;

    [NonSerialized] public int pulls;
    [NonSerialized] public int heldFrames;
    [NonSerialized] int lastHeldFrame = -2;

    void OnMouseDown()
    {
        if (lastHeldFrame < Time.FrameCount - 1) pulls++;
        lastHeldFrame = Time.FrameCount;
        heldFrames++;
    }

    public bool IsHeld => lastHeldFrame >= Time.FrameCount - 1;

    protected override void OnLateUpdate()
    {
        bool held = IsHeld;
        if (glow is not null) glow.Intensity = held ? heldIntensity : restIntensity;
        if (handle is not null) handle.LocalRotation = Engine.Maths.Rotations.Euler(held ? 40 : -25, 0, 0);
    }
}
