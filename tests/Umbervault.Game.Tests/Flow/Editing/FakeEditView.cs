using Umbervault.Engine.Audio;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Editing;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>
/// A building view's editing side that writes down what it is asked: its placement test snaps the model to the
/// cell under the point and answers as the test sets it, its dig set is the test's, and a glide ends when the test
/// says.
/// </summary>
public sealed class FakeEditView : BaseComponet, IBuildingEditView
{
    public readonly List<string> calls = [];
    public bool valid = true;
    public HashSet<WallController> digs = [];
    public Action? glideEnd;

    public AudioClip? TouchClip => null;

    public void SetBuildView(bool move, bool isPlay) => calls.Add($"BuildView {move} {isPlay}");

    public void SetLodLevel(int level) => calls.Add($"Lod {level}");

    public void updateCheckBtnScale(float rate) => calls.Add($"Scale {rate}");

    public bool UpdateBuildMoveView2(bool isDragStart, bool isShowButton, Vector3 pos, Vector3 offset, bool canWall)
    {
        var model = GetComponent<BuildingModel>()!;
        var cell = AddressConversion.PositionToAddress(pos + offset, model.GetWidth(), model.GetHeight());
        model.row = cell.row;
        model.col = cell.col;
        Transform.Position = AddressConversion.AddressToPosition(cell.row, cell.col, model.GetWidth(), model.GetHeight());
        calls.Add($"Move {cell.row},{cell.col} {valid}");
        return valid;
    }

    public void UpdateBuildSelectView(bool canCreate, bool isShowButton) => calls.Add($"Look {canCreate}");

    public void UpdateSelectView(bool show) => calls.Add($"Select {show}");

    public HashSet<WallController> GetCanDelWall() => digs;

    public void MoveToAnimation(SceneObject gb, Vector3 pos, Action? callBack)
    {
        calls.Add("Glide");
        glideEnd = () =>
        {
            gb.Transform.Position = pos;
            callBack?.Invoke();
        };
    }
}
