namespace Umbervault.Game.Dungeon;

/// <summary>
/// What the map asks of a building's art after the rock around it changed: to redraw the rock edges it shows
/// (all of them while it is moved). The building view answers it.
/// </summary>
public interface IWallEdges
{
    void UpdateWall(bool allShow);
}
