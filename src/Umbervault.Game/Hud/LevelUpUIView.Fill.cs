using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Hud;

// Filling the panel: the figures, the unlocks, the cost and time, in information or upgrade mode.
public partial class LevelUpUIView
{
    /// <summary>Information mode: the building as it stands, its figures and its description.</summary>
    public void UpdateInfoView(BuildingModel bm)
    {
        StopClosing();
        ClearRows();
        SetText(labelTitle, bm.GetName());
        UseFullList(true);
        unLockGo?.SetActive(false);
        gbArrow?.SetActive(false);
        UpdateLevelView(bm, false);
        LoadModel(bm, false);
        if (labelTextContent is not null)
        {
            labelTextContent.SceneObject.SetActive(true);
            labelTextContent.Text = bm.GetDescription();
        }
        if (gbTime is not null)
        {
            gbTime.SetActive(false);
            buttonUpgrade?.SceneObject.SetActive(false);
        }
        SceneObject.SetActive(true);
        SetLodLevel();
    }

    /// <summary>Upgrade mode: the next level's figures, its unlocks, the cost, the time and its jewel price.</summary>
    public void UpdateLevelUpView(BuildingModel bm)
    {
        var next = bm.buildingData?.nextLevelSetting;
        StopClosing();
        ClearRows();
        SetText(labelTitle, bm.GetName());
        gbArrow?.SetActive(true);
        UpdateUnlockView(bm.GetBuildingID(), next?.lv ?? 0);
        UpdateLevelView(bm, true);
        long seconds = next?.upgradeTime ?? 0;
        gbTime?.SetActive(true);
        int price = CommonFunction.CalculateTimeToJewels(seconds);
        if (labelJewel is not null)
        {
            labelJewel.Text = Amounts.Of(price);
            // The price vanishes rather than turning red when the jewels fall short, and the words that offer it go
            // with it, so they never stand without their number.
            bool covered = UserData.instance.userOwnedResources?.jewels?.value >= price;
            labelJewel.Enabled = covered;
            if (labelJewel.Transform.Parent is { } line && line != gbTime?.Transform) line.SceneObject.SetActive(covered);
        }
        if (spriteRes is not null && labelRes is not null && redResLabel is not null)
            BuildingInfoUIView.ShowCost(spriteRes, labelRes, redResLabel, bm.GetLevelUpResourceIcon(), bm.IsBuildResEnough(), bm.GetLevelUpResourceCount());
        SetText(labelTime, CommonFunction.TimeToString(seconds));
        LoadModel(bm, true);
        labelTextContent?.SceneObject.SetActive(false);
        buttonUpgrade?.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
        SetLodLevel();
    }

    /// <summary>The entries the level unlocks; the figures take the whole width when there are none.</summary>
    void UpdateUnlockView(long buildingId, int level)
    {
        foreach (var old in listUnLock) if (Engine.EngineObject.IsAlive(old)) SceneObject.DestroyImmediate(old);
        listUnLock = [];
        var entries = HudUnlocks.GetBuildingLockDataList(buildingId, level);
        UseFullList(entries.Count == 0);
        unLockGo?.SetActive(entries.Count > 0);
        foreach (var entry in entries)
        {
            var template = entry.rewardType == UnLockRewardType.UnLockBuild ? itemBuildingUnlock : itemHybirdUnlock;
            if (template is null || gridUnlock is null) continue;
            var item = SceneObject.Instantiate(template.SceneObject, gridUnlock.Transform);
            item.GetComponent<LevelUpUnlockItem>()!.SetView(entry.nameKey, entry.iconName);
            item.SetActive(true);
            listUnLock.Add(item);
        }
        gridUnlock?.Reposition();
    }

    /// <summary>The figure rows, with next values when upgrading.</summary>
    public void UpdateLevelView(BuildingModel bm, bool isUpLevel)
    {
        var data = bm.buildingData;
        ClearRows();
        labelNextLevel?.SceneObject.SetActive(isUpLevel);
        if (isUpLevel) SetText(labelNextLevel, (data?.nextLevelSetting?.lv ?? 0).ToString(CultureInfo.InvariantCulture));
        SetText(labelCurrentLevel, (data?.levelSetting?.lv ?? 0).ToString(CultureInfo.InvariantCulture));
        foreach (var row in LevelUpRows.For(bm, isUpLevel))
        {
            if (itemLevelUp is null || gridItem is null) break;
            var item = SceneObject.Instantiate(itemLevelUp.SceneObject, gridItem.Transform).GetComponent<LevelUpItem>()!;
            item.UpdateIcon(row.Icon);
            item.UpdateView(Localization.Get(row.LabelKey), row.Now, row.Next);
            item.SceneObject.SetActive(true);
            listLevel!.Add(item);
        }
        gridItem?.Reposition();
    }

    // A panel filled again without closing in between would otherwise keep the earlier rows in its grid.
    void ClearRows()
    {
        listLevel ??= [];
        foreach (var row in listLevel) if (Engine.EngineObject.IsAlive(row)) SceneObject.DestroyImmediate(row.SceneObject);
        listLevel.Clear();
    }

    void UseFullList(bool full)
    {
        gridItem = full ? gridLevelUpFull : gridLevelUpHalf;
        if (levelDragScrollView is not null) levelDragScrollView.ScrollView = full ? fullScreenScrollView : halfScreenScrollView;
        fullContentGo?.SetActive(full);
        halfContentGo?.SetActive(!full);
    }

    static void SetText(Umbervault.Engine.Widgets.Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
