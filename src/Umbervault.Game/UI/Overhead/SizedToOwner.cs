using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.Overhead;

/// <summary>
/// Marks a health bar sized to what it stands on: a set share of its owner's width, so a troop's bar is a troop's and a
/// demon's a demon's. The panel turns it to the camera and lets it grow and shrink with the world; close in, where a bar
/// of the world's size would cover the fight, it stops growing and keeps the size it has at <see cref="NearDepth"/>.
/// Seen from afar it never shrinks below <see cref="LeastPixels"/>, so it still reads as a bar, unless that would make it
/// more than <see cref="MostShare"/> of its owner: a speck of a bat keeps a bar no wider than a bat and a half.
/// </summary>
public sealed class SizedToOwner : Component
{
    /// <summary>The distance from the camera inside which the bar no longer grows on screen.</summary>
    public const float NearDepth = 14f;

    /// <summary>A bar's most world units across, so that a giant's bar does not cover the fight round it.</summary>
    public const float Widest = 2.2f;

    /// <summary>The least width on screen that reads as a bar, in pixels of a screen as high as the interface's design.</summary>
    public const float LeastPixels = 26f;

    /// <summary>The interface's design height, by which <see cref="LeastPixels"/> grows with the screen.</summary>
    public const float DesignHeight = 640f;

    /// <summary>The most a bar grown to its least width may span, as a share of its owner's width on screen.</summary>
    public const float MostShare = 1.4f;

    /// <summary>What the bar stands on, in world units across.</summary>
    [NonSerialized] public float owner;

    /// <summary>The bar's track, in world units across at a body scale of one.</summary>
    [NonSerialized] public float perScale;

    /// <summary>Gives the bar's drawn body the scale at which its track spans <paramref name="share"/> of its owner's <paramref name="owner"/> world units.</summary>
    public static void Fit(HpUIView bar, float owner, float share)
    {
        var drawn = bar.Drawn;
        if (bar.Track?.SceneObject.GetComponent<Engine.Widgets.Widget>() is not { } track || drawn.Parent is not { } holder) return;
        float perUnit = track.Width * holder.LossyScale.X;
        if (perUnit <= 0) return;
        var sized = bar.SceneObject.GetOrAddComponent<SizedToOwner>();
        sized.owner = owner;
        sized.perScale = perUnit;
        float scale = MathF.Min(owner * share, Widest) / perUnit;
        drawn.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>
    /// How much larger than its fitted scale the bar stands at this depth from the camera: as the world, but no larger
    /// than at <see cref="NearDepth"/>, and no narrower on screen than its least width allows.
    /// </summary>
    public float FactorAt(Camera camera, float depth, float fitted)
    {
        float factor = MathF.Min(1, depth / NearDepth);
        float perPixel = PixelsPerUnit(camera, depth);
        float shown = fitted * perScale * factor * perPixel;
        if (shown <= 0 || owner <= 0) return factor;
        float least = MathF.Min(LeastPixels * Screen.Height / DesignHeight, MostShare * owner * perPixel);
        return shown < least ? factor * least / shown : factor;
    }

    /// <summary>How many pixels one world unit spans on screen at this depth from the camera, square to it.</summary>
    public static float PixelsPerUnit(Camera camera, float depth) => camera.Orthographic
        ? Screen.Height / (2 * camera.OrthographicSize)
        : Screen.Height / (2 * MathF.Max(depth, 0.01f) * MathF.Tan(camera.FieldOfView * 0.5f * GameMath.Deg2Rad));
}
