namespace Umbervault.Game.Dungeon;

/// <summary>
/// What the wall's controller and the wall lamps ask of a rock cell's art: its four faces and four corner pieces,
/// its light, and the first face it shows. The wall view answers it.
/// </summary>
public interface IWallView
{
    /// <summary>Shows face <paramref name="dir"/> in art variant <paramref name="lv"/>, or hides it.</summary>
    void SetWall(WallDir dir, bool active, int lv);

    void SetLeftUpPoint(bool active, int level);

    void SetLeftDownPoint(bool active, int level);

    void SetRightUpPoint(bool active, int level);

    void SetRightDownPoint(bool active, int level);

    void SetLight(bool show);

    /// <summary>The first shown face in the order down, right, up, left; <see cref="WallDir.None"/> when none shows.</summary>
    WallDir GetRandomActiveWallDir();
}
