using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>The best hit so far while the touch areas of one camera are searched.</summary>
internal struct HitSearch
{
    public SceneObject? Object;
    public Vector3 Point;
    public (int PanelDepth, int PanelOrder, int Depth, int Order, float Distance) Key;
}
