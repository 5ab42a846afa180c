using Umbervault.Engine.Scene;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.UI.Effects;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// What the building views reach of the main view: the screen panel the OK/cancel pair
/// stands in, the effect view with the rock chips, and the floor's wall-candidate marks.
/// </summary>
public static class MainViewParts
{
    /// <summary>The screen interface root the placement widgets go under.</summary>
    public static Transform? UIPanel => SceneObject.Find(UIMgr.UIRootName)?.Transform;

    public static EffectUIView? EffectUIView => MainGameView.instance?.effectUIView;

    /// <summary>The floor tile of the cell is lit: rock may be set there. Cells off the grid never are.</summary>
    public static bool IsCanBuildWall(int row, int col) =>
        MapModel.IsInSide(row, col) && MainGameView.instance?.floorArrayObject[row][col]?.meshRender is { Enabled: true };
}
