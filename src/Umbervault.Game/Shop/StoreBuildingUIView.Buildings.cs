using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Protocol.Tables.Dungeon;
using ShopBuilding = Umbervault.Game.Shop.Store.BuildingData;

namespace Umbervault.Game.Shop;

// The building pages: what can be built first, then what waits for its next unlock, then what is locked, and
// what has reached its last unlock step at the end.
public sealed partial class StoreBuildingUIView
{
    public List<SceneObject> overMaxGo = [];
    [NonSerialized] public Dictionary<UnLockSetting, SceneObject> unLockTable = new(ReferenceEqualityComparer.Instance);
    [NonSerialized] public List<UnLockSetting> unLockSettings = [];
    [NonSerialized] public int lastCanCreateID;

    public void InitBuildView(List<ShopBuilding> buildingList, SceneObject? template, string titleKey) =>
        setView(() => FillBuildings(buildingList, template), titleKey, true);

    void FillBuildings(List<ShopBuilding> buildingList, SceneObject? template)
    {
        lastCanCreateID = 0;
        overMaxGo.Clear();
        unLockTable.Clear();
        unLockSettings.Clear();
        int firstLocked = buildingList.FindIndex(entry => !entry.CanCreate);
        foreach (var entry in buildingList)
        {
            if (createButtonView(template) is not { } button) continue;
            if (entry.IsWall) lastCanCreateID++;
            else if (entry.IsOverMaxCount) overMaxGo.Add(button);
            else if (entry.CanCreate)
            {
                // With nothing unbuildable in the list, the buttons keep their order.
                if (firstLocked >= 0) button.Transform.SetSiblingIndex(firstLocked);
                lastCanCreateID++;
            }
            else if (entry.IsUnlock && entry.GetNextConditionSetting() is { } next)
            {
                unLockTable[next] = button;
                unLockSettings.Add(next);
            }
            button.GetComponent<StoreBuildingView>()?.UpdateView(entry);
        }
        unLockSettings.Sort((a, b) => a.param != b.param ? a.param.CompareTo(b.param) : a.condition.CompareTo(b.condition));
        for (int i = 0; i < unLockSettings.Count; i++) unLockTable[unLockSettings[i]].Transform.SetSiblingIndex(lastCanCreateID + i);
        foreach (var button in overMaxGo) button.Transform.SetAsLastSibling();
    }

    /// <summary>Where the button at the index (in display order) is, for the tutorial's pointer.</summary>
    public Vector3 GetButtonPos(int index)
    {
        if (grid is null) return Vector3.Zero;
        int shown = 0;
        for (int i = 0; i < grid.ChildCount; i++)
        {
            var child = grid.GetChild(i);
            if (!child.SceneObject.ActiveSelf) continue;
            if (shown++ == index) return child.Position;
        }
        return Vector3.Zero;
    }

    /// <summary>Locks the page but its first button: close, return and every later button stop answering.</summary>
    public void TeachStateEnabledBtns()
    {
        Lock(buttonClose?.SceneObject);
        Lock(buttonReturn?.SceneObject);
        if (grid is null) return;
        for (int i = 1; i < grid.ChildCount; i++) Lock(grid.GetChild(i).SceneObject);
    }

    static void Lock(SceneObject? obj)
    {
        if (obj is null) return;
        if (obj.GetComponentInChildren<WidgetCollider>(includeInactive: true) is { } touch) touch.Enabled = false;
        if (obj.GetComponentInChildren<Button>(includeInactive: true) is { } button) button.Enabled = false;
    }
}
