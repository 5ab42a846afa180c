using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// The commands one camera draws, after its own 3D pass; a null camera is the immediate-mode overlay drawn last.
/// </summary>
public readonly record struct UiPass(Camera? Camera, int FirstCommand, int CommandCount);
