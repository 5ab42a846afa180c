using Umbervault.Engine.Animation;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Hints;

namespace Umbervault.Game.UI.Overhead;

/// <summary>The work bubble over the barracks, the training room and the hatchery: it bobs while the room works.</summary>
public class FunBubbleView : BaseComponet
{
    public const string NormalState = "Normal";
    public const string IdleState = "Idle";

    public const long BarracksId = BuildingUnitID.BarrackRoom;
    public const long TrainingRoomId = BuildingUnitID.TrainRoom;
    public const long HatcheryId = BuildingUnitID.Hatchery;

    public Animator? ani;
    public Label? labelText;
    [NonSerialized] public string barrack = "";
    [NonSerialized] public string train = "";
    [NonSerialized] public string hatchery = "";

    protected override void OnStart()
    {
        Transform.LocalScale = UI3DManager.ElementScale;
        Facing.FaceCamera(Transform);
        ReadTexts();
    }

    void ReadTexts()
    {
        barrack = Localization.Get(Text.BubbleBarracks);
        train = Localization.Get(Text.BubbleTraining);
        hatchery = Localization.Get(Text.BubbleHatchery);
    }

    public void UpdateView(IMapBuilding bc)
    {
        Show(true);
        // A bubble refreshed in the frame it was made has not started yet: it reads its texts now.
        if (barrack.Length == 0) ReadTexts();
        Facing.StandAt(Transform, bc.GetTransform());
        switch (bc.GetBuildingID())
        {
            case BarracksId: Set(barrack, OutSideDataService.IsCreateSolider()); break;
            case TrainingRoomId: Set(train, OutSideDataService.IsTraining()); break;
            case HatcheryId: Set(hatchery, OutSideDataService.IsHatcherying()); break;
        }
        Facing.FaceCamera(Transform);
    }

    void Set(string text, bool working)
    {
        if (labelText is not null) labelText.Text = text;
        ani?.Play(working ? NormalState : IdleState);
    }

    public void RotationCamera() => Facing.FaceCamera(Transform);
}
