using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>A straight line in the game's space: aiming guides, range rings and trails are drawn from these.</summary>
public readonly record struct LineDraw(Vector3 From, Vector3 To, Color Color);
