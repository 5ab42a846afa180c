using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// The floor tile of one grid cell. Its renderer's switch is the cell's wall-candidate mark: the wall-placing flow
/// lights the cells where rock may be set.
/// </summary>
public sealed class FloorView(SceneObject gb, int row, int col, Renderer? meshRender)
{
    public SceneObject gb = gb;
    public int row = row;
    public int col = col;
    public Renderer? meshRender = meshRender;
}
