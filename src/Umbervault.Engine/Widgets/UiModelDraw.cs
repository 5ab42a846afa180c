using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>A 3D model standing in a panel: draw the object's subtree with the camera, inside the clip rectangle.</summary>
public readonly record struct UiModelDraw(SceneObject Root, Camera Camera, Rect Clip);
