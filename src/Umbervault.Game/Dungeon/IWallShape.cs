namespace Umbervault.Game.Dungeon;

/// <summary>
/// What the map asks of a rock cell's art: to redraw its faces and corners from its neighbours, and whether it
/// shows any face (only such walls carry lamps). The wall controller answers it.
/// </summary>
public interface IWallShape
{
    void StartCheck();

    bool IsWallShow();
}
