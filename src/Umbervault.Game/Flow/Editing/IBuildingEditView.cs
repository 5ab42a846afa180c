using Umbervault.Engine.Audio;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// What selecting, placing and moving a building ask of its view: the selected look and touch sound, the detail
/// level, the placement test that snaps it to the cells under a point with its green or red look and its OK and
/// cancel pair, the rock a valid spot would replace, and the glide back of a cancelled move. The building views
/// answer it.
/// </summary>
public interface IBuildingEditView
{
    /// <summary>The building's touch sound; none when it has none.</summary>
    AudioClip? TouchClip { get; }

    /// <summary>Selected or moved (full detail, and the "Show" look when asked), or released.</summary>
    void SetBuildView(bool move, bool isPlay);

    /// <summary>Forces the art's detail level; −1 lets the distance choose again.</summary>
    void SetLodLevel(int level);

    /// <summary>The OK and cancel pair grows and shrinks with the camera's zoom.</summary>
    void updateCheckBtnScale(float rate);

    /// <summary>
    /// Snaps the building to the cells under <paramref name="pos"/> + <paramref name="offset"/> (its model takes
    /// the cell), colours it and shows the OK button when asked and the spot is valid; answers whether it is: every
    /// cell inside the grid and free or, with <paramref name="canWall"/>, holding rock the player may dig.
    /// </summary>
    bool UpdateBuildMoveView2(bool isDragStart, bool isShowButton, Vector3 pos, Vector3 offset, bool canWall);

    /// <summary>Green (may stand) or red; the OK and cancel pair follows when asked.</summary>
    void UpdateBuildSelectView(bool canCreate, bool isShowButton);

    /// <summary>The selection mark on or off.</summary>
    void UpdateSelectView(bool show);

    /// <summary>The rock the last valid placement test would replace.</summary>
    HashSet<WallController> GetCanDelWall();

    /// <summary>Glides <paramref name="gb"/> to <paramref name="pos"/>, then runs <paramref name="callBack"/>.</summary>
    void MoveToAnimation(SceneObject gb, Vector3 pos, Action? callBack);
}
