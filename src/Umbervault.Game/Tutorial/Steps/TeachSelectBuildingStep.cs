using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Tutorial.Steps;

/// <summary>Selects a building and offers only the listed action buttons for it.</summary>
public class TeachSelectBuildingStep : TeachData
{
    public TeachSelectBuildingStep(BuildingController? bc, List<ButtonType> list, Action<TeachUIView, TeachData>? initBack, Action<object?>? overBack)
    {
        teachType = TeachType.SelectBuilding;
        overCommand = OverType.None;
        selectBc = bc;
        buttonTypeList = list;
        initCallBack = initBack;
        overCallBack = overBack;
    }
}
