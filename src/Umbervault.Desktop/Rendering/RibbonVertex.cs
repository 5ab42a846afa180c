using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>A corner of a camera-facing strip (a line or a trail), in the game's space.</summary>
public readonly record struct RibbonVertex(Vector3 Position, Color Color);
