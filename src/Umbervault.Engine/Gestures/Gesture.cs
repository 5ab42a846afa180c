using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Gestures;

/// <summary>
/// One recognised gesture: which finger, how many fingers touch the screen, where (pixels, origin bottom-left), how
/// much a pinch changed, and the scene object picked under the finger. Code may build and rewrite records freely,
/// for instance to replay a touch.
/// </summary>
public sealed class Gesture
{
    public GestureKind Kind { get; set; }

    /// <summary>The mouse is finger 0; for a pinch, the lower of the two fingers.</summary>
    public int FingerIndex { get; set; }

    /// <summary>Fingers on the screen this frame, the one lifting included.</summary>
    public int TouchCount { get; set; }

    public Vector2 Position { get; set; }

    /// <summary>Where the finger went down.</summary>
    public Vector2 StartPosition { get; set; }

    /// <summary>How far the finger moved since the last frame.</summary>
    public Vector2 DeltaPosition { get; set; }

    /// <summary>How much the distance between two fingers changed this frame, in pixels (never negative).</summary>
    public float DeltaPinch { get; set; }

    /// <summary>Seconds since the finger went down, in real time.</summary>
    public float ActionTime { get; set; }

    /// <summary>The object whose collider the finger's ray hits first among the pickable layers, or none.</summary>
    public SceneObject? PickedObject { get; set; }

    /// <summary>Whether the touch was over the UI and the widgets claimed it (never while widget compatibility is off).</summary>
    public bool IsOverGui { get; set; }

    public Gesture Clone() => (Gesture)MemberwiseClone();

    public override string ToString() => $"{Kind} finger {FingerIndex} at {Position}";
}
