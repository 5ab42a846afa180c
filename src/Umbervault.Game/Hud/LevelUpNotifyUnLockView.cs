/*
 * Fills the upgrade notice with what the building has become. LoadModel writes the name and level,
 * stands the model in its holder, then builds the unlock entries through UpdateUnlockView. The
 * model's own controller is swapped out on loading and kept here, so RestoreController has to run
 * before the model is destroyed; LevelUpNotifyView.Close does it in that order.
 */
using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Hud;

/// <summary>The notice's content: the building's name and new level, its model fitted to the frame, and the unlock entries.</summary>
public class LevelUpNotifyUnLockView : BaseComponet
{
    public Label? nameLabel;
    public Label? lvLabel;
    public Widget? showRange;
    public Transform? transformBuilding;
    public Grid? unLockGrid;
    public LevelUpUnlockItem? buildingUnlockItem, hybridUnlockItem;
    public SceneObject? effectGo;

    [field: NonSerialized] public Animator? tempAnim { get; private set; }
    [field: NonSerialized] public SceneObject? tempBuilding { get; private set; }
    /// <summary>
    /// Set together with tempAnim by the swap in LoadModel; both stay null when no model could be
    /// made, and RestoreController then passes those nulls on.
    /// </summary>
    [NonSerialized] AnimatorController? originalController;

    public void LoadModel(BuildingModel bm)
    {
        if (nameLabel is not null) nameLabel.Text = Localization.Get((bm.buildingData?.GetNameLocalizationKey() ?? 0).ToString(CultureInfo.InvariantCulture));
        int level = bm.buildingData?.GetLV() ?? 0;
        if (lvLabel is not null) lvLabel.Text = Localization.Get(Text.LevelPrefix) + level.ToString(CultureInfo.InvariantCulture);
        if (transformBuilding is not null && PanelModel.Create(bm.GetPrefabPath(false), transformBuilding) is { } model)
        {
            tempBuilding = model;
            PanelModel.HideFixtures(model);
            if (showRange is not null) PanelModel.FitWidth(transformBuilding, showRange, bm.buildingData?.GetWidth() ?? 1);
            (tempAnim, originalController) = PanelModel.SwapController(model, trap: false);
            PanelModel.ToHolderLayer(model, transformBuilding);
        }
        // The level written on the label also picks the unlocks: a building now at level 5 lists
        // what level 5 opens. Without building data both use 0.
        UpdateUnlockView(bm.GetBuildingID(), level);
        if (EngineObject.IsAlive(tempBuilding)) PanelModel.SetLodLevel(tempBuilding!, trap: false, mine: false);
    }

    /// <summary>One entry per unlock of that building and level, in the unlock list's order.</summary>
    public void UpdateUnlockView(long buildingID, long settingLv)
    {
        // Entries are added to what the grid already holds, so call this once per notice.
        if (unLockGrid is null) return;
        foreach (var entry in HudUnlocks.GetBuildingLockDataList(buildingID, settingLv))
        {
            // Only UnLockBuild takes the building template; every other reward type takes the
            // hybrid one. An entry whose template isn't set is skipped and the rest still show.
            var template = entry.rewardType == UnLockRewardType.UnLockBuild ? buildingUnlockItem : hybridUnlockItem;
            if (template is null) continue;
            var item = SceneObject.Instantiate(template.SceneObject, unLockGrid.Transform);
            item.GetComponent<LevelUpUnlockItem>()!.SetView(entry.nameKey, entry.iconName);
            item.SetActive(true);
        }
        unLockGrid.Reposition();
    }

    /// <summary>Shows or hides the model's frame and the glow around it.</summary>
    public void buildingIsActive(bool active)
    {
        showRange?.SceneObject.SetActive(active);
        effectGo?.SetActive(active);
    }

    /// <summary>Gives the model its own controller back before the notice goes.</summary>
    public void RestoreController() => PanelModel.RestoreController(tempAnim, originalController);
}
