using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// The plan screen's store: the plans of both kinds by number, the kind shown, copy mode, and the checks a plan
/// passes before it may defend. It lives on the plan screen and is reachable while the screen exists.
/// </summary>
public sealed partial class PanelEditModel : BaseComponet
{
    public static PanelEditModel? instance;

    [NonSerialized] public Dictionary<int, PanelEditDungeonData> dungeonLayoutDict = [];
    [NonSerialized] public Dictionary<int, PanelEditDungeonData> guildLayoutDict = [];
    [NonSerialized] public LayoutType nowLayoutType;
    [NonSerialized] public EditLayout nowEditLayout;
    [NonSerialized] public bool isSelectCopy;
    [NonSerialized] public LayoutType sourceLayoutType;
    [NonSerialized] public List<BuildingStruct> newBuildingList = [];

    /// <summary>The player's unlocked mines where they stand at home, collected when the screen opens.</summary>
    [NonSerialized] public List<BuildingStruct> resourceList = [];

    public LayoutType NowLayoutType => nowLayoutType;

    public List<BuildingStruct> userBuildingList => UserData.instance.GetUserBuildingStructList();

    protected override void OnCreate()
    {
        instance = this;
        InitPaths();
        GetUnLockResourceController();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void SetNowLayoutType(LayoutType type) => nowLayoutType = type;

    public void SetNowEditLayout(EditLayout editLayout) => nowEditLayout = editLayout;

    public EditLayout GetNowEditLayout() => nowEditLayout;

    public void SetIsCopyStatus(bool isCopy)
    {
        if (isCopy) sourceLayoutType = nowLayoutType;
        isSelectCopy = isCopy;
    }

    /// <summary>Keeps the plan under its number among the plans of the kind shown now.</summary>
    public void SetLayoutACKDictData(PanelEditDungeonData editDungeonData) => SetLayoutACKDictData(editDungeonData, nowLayoutType);

    public void SetLayoutACKDictData(PanelEditDungeonData editDungeonData, LayoutType kind)
    {
        if (Plans(kind) is { } plans) plans[editDungeonData.layoutPlan] = editDungeonData;
    }

    public PanelEditDungeonData? GetDungeonLayout(int itemID) => dungeonLayoutDict.GetValueOrDefault(itemID);

    public PanelEditDungeonData? GetGuildLayout(int layoutID) => guildLayoutDict.GetValueOrDefault(layoutID);

    public PanelEditDungeonData? GetLayout(LayoutType kind, int id) => Plans(kind)?.GetValueOrDefault(id);

    public PanelEditDungeonData? GetNowLayoutData(int id) => Plans(nowLayoutType)?.GetValueOrDefault(id);

    /// <summary>Works out which of the player's buildings the plan leaves out; nothing for a number without a plan.</summary>
    public void SetExceptBuilding(int itemID) =>
        newBuildingList = GetNowLayoutData(itemID) is { } plan
            ? LayoutChecks.Unplaced(plan.UserDungeonDeployList, userBuildingList, UserData.instance.GetUserUnKnowBuilding())
            : [];

    public List<BuildingStruct> GetNewBuildingList() => newBuildingList;

    public bool SelectItemDataIsNew(List<BuildingStruct> layoutBuildingList) => LayoutChecks.AllPlaced(layoutBuildingList, userBuildingList);

    public bool allMineIsOpen(List<BuildingStruct> layoutBuildList) =>
        LayoutChecks.AllMinesOpen(layoutBuildList, resourceList, StaticTableData.instance.GetBuildingSetting);

    public bool CheckLayoutIsComplete(List<BuildingStruct> layoutBuildList) => allMineIsOpen(layoutBuildList) && SelectItemDataIsNew(layoutBuildList);

    public List<BuildingStruct> GetResourceList() => userBuildingList.Where(b => IsResource(b.BuildingID)).ToList();

    public static bool IsResource(long id) => LayoutChecks.IsResource(id);

    public static bool IsDungeonHeard(long id) => id == LayoutChecks.DungeonHeard;

    public static bool BuildingIsNotWall(long buildingID) => buildingID != LayoutChecks.Wall;

    public void GetUnLockResourceController() =>
        resourceList = userBuildingList.Where(b => IsResource(b.BuildingID) && b.Status != BuildingStatus.Disable).ToList();

    Dictionary<int, PanelEditDungeonData>? Plans(LayoutType kind) => kind switch
    {
        LayoutType.DUNGEON => dungeonLayoutDict,
        LayoutType.GUILD => guildLayoutDict,
        _ => null,
    };
}
