using System.Collections;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Shop;
using Umbervault.Protocol.Tables.Dungeon;
using ShopBuilding = Umbervault.Game.Shop.Store.BuildingData;

namespace Umbervault.Game.Tutorial.Panels;

/// <summary>
/// Runs the shop window while a tutorial chapter shows it: only the two building categories answer, each with a
/// list made for the lesson, and a pressed building is handed to the chapter as a choice instead of being bought.
/// It sends nothing and charges nothing; the chapter charges the price itself.
/// </summary>
public sealed class StoreMainTutorialController : BaseComponet
{
    public const long Heart = BuildingUnitID.DungeonHeard, Hatchery = BuildingUnitID.Hatchery, Cannon = BuildingUnitID.Cannon;

    [field: NonSerialized] public StoreUIView? storeUI { get; private set; }

    [NonSerialized] public Action<object[]>? GetBuildIDAction;
    [NonSerialized] public Action? CloseAction;

    public bool inOffline => true;

    protected override void OnCreate()
    {
        StoreModel.Instance.SetEventMainHandler(OnNotification);
        storeUI = GetComponent<StoreUIView>();
        storeUI?.BuildingView?.AddNotify(OnNotification);
        StoreModel.Instance.InOfflineState(true);
    }

    /// <summary>Both actions take effect from the next frame, as the window's own buttons settle first.</summary>
    public void SetStoreButtonAction(Action closeAction, Action<object[]> buildingAction) =>
        StartRoutine(SetActionsNextFrame(closeAction, buildingAction));

    IEnumerator SetActionsNextFrame(Action closeAction, Action<object[]> buildingAction)
    {
        yield return null;
        CloseAction = closeAction;
        GetBuildIDAction = buildingAction;
        storeUI?.SetCloseAction(closeAction);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not StoreEventArgs { model: [var first, ..] model }) return;
        switch (first)
        {
            case StoreEventArgs.Action.inTeachingBuilding when model.Length > 1 && model[1] is object[] data:
                GetBuildingEvent(data);
                break;
            case StoreEventArgs.ViewAction.BasicBuildView:
                ShowBasicBuildingView();
                break;
            case StoreEventArgs.ViewAction.DefBuildView:
                ShowDefBuildingView();
                break;
        }
    }

    public void GetBuildingEvent(object[] buildData)
    {
        GetBuildIDAction?.Invoke(buildData);
        CloseAction?.Invoke();
    }

    /// <summary>The rooms not built yet, the hatchery first and once, the heart never.</summary>
    public void ShowBasicBuildingView() => storeUI?.InitBasicBuildingView(BasicList(StoreModel.Instance.GetTutorialBuildingDataList(BuildingType.Building)));

    /// <summary>The defences not built yet, the cannon first.</summary>
    public void ShowDefBuildingView() => storeUI?.InitDefBuildingView(First(StoreModel.Instance.GetTutorialBuildingDataList(BuildingType.Trap), Cannon));

    public static List<ShopBuilding> BasicList(List<ShopBuilding> list)
    {
        list.RemoveAll(b => b.setting?.id == Heart);
        return First(list, Hatchery);
    }

    /// <summary>Moves the entry of that building to the front, leaving the list as it is when it holds none.</summary>
    public static List<ShopBuilding> First(List<ShopBuilding> list, long id)
    {
        int at = list.FindIndex(b => b.setting?.id == id);
        if (at <= 0) return list;
        var entry = list[at];
        list.RemoveAt(at);
        list.Insert(0, entry);
        return list;
    }
}
