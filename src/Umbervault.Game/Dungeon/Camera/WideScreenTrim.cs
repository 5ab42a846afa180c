using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// Keeps a far dungeon view as wide as it is on a 16:9 screen when the window is wider still: the camera's height of
/// view narrows with the extra width, so at 21:9 the dungeon fills the screen from side to side and loses a strip of
/// its far and near ends, rather than standing small in a field of rock; a film's camera may also widen on a screen
/// narrower than its shots were framed for. Sits on a camera's object and trims that camera; <see cref="Trimmed"/>
/// gives the same view angle to cameras trimmed by their owner.
/// </summary>
public sealed class WideScreenTrim : Component
{
    /// <summary>The widest screen shown whole, width over height; wider ones trim.</summary>
    public const float WidestWhole = 16f / 9f;

    /// <summary>The camera's own height of view, in degrees, on a screen no wider than <see cref="Widest"/>.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>
    /// The widest screen this camera shows whole, width over height: <see cref="WidestWhole"/>, or wider for a camera
    /// whose shots must keep more of their height on the widest screens.
    /// </summary>
    public float Widest { get; set; } = WidestWhole;

    /// <summary>
    /// The narrowest screen, width over height, this camera shows as much across as its own height of view does: a
    /// narrower one widens the height of view to match, so a shot framed to its sides keeps them; none unless given.
    /// </summary>
    public float Narrowest { get; set; }

    /// <summary>
    /// The height of view, in degrees, that shows as much across as <paramref name="fieldOfView"/> does on a screen of
    /// the widest shape shown whole, 16:9 unless given, or on one of the <paramref name="narrowest"/> shape when given.
    /// </summary>
    public static float Trimmed(float fieldOfView, float widest = WidestWhole, float narrowest = 0)
    {
        float aspect = Screen.Height > 0 ? Screen.Width / (float)Screen.Height : widest;
        float shape = aspect > widest ? widest : aspect < narrowest ? narrowest : aspect;
        if (shape == aspect) return fieldOfView;
        float half = MathF.Tan(fieldOfView * 0.5f * GameMath.Deg2Rad) * shape / aspect;
        return 2 * MathF.Atan(half) * GameMath.Rad2Deg;
    }

    protected override void OnLateUpdate()
    {
        if (GetComponent<Engine.Rendering.Camera>() is { } camera) camera.FieldOfView = Trimmed(FieldOfView, Widest, Narrowest);
    }
}
