using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>The object a pointer position hits in the interface, the camera it was seen through and the world point.</summary>
public readonly record struct UiHit(SceneObject Object, Camera Camera, Vector3 Point);
