using Umbervault.Engine.Rendering;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.View;

// The 39 by 39 floor cells, made once per scene: their renderers are the wall-candidate marks the wall-placing
// flow lights.
public partial class MapView
{
    public void CreateFloor()
    {
        if (gbFloor is null || MainGameView.instance is not { } main) return;
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                if (ResourceService.CreateGameObject(gbFloor, floors, true) is not { } cell) continue;
                main.floorArrayObject[row][col] = new FloorView(cell, row, col, cell.GetComponentInChildren<Renderer>(includeInactive: true));
                cell.Transform.Position = AddressConversion.AddressToPosition(row, col, 1, 1) with { Y = FloorHeight };
            }
    }
}
