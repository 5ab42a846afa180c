/*
 * Keeps at most one building model standing in the panel. Both fill methods call LoadModel and,
 * once the panel is active, SetLodLevel; FinishClosing ends with RemoveModel, which LoadModel also
 * runs first so that a refill replaces the old model.
 */
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Hud;

// The building's model in the panel: the next level's art when upgrading, a trap in its own holder.
public partial class LevelUpUIView
{
    public void LoadModel(BuildingModel bm, bool isUpgradeView)
    {
        RemoveModel();
        string path = isUpgradeView ? bm.GetNextLvPregabPath() : bm.GetPrefabPath(false);
        bool trap = bm.IsTrap();
        var holder = trap ? transformTrap : transformBuilding;
        buildingModel = bm;
        if (holder is null || PanelModel.Create(path, holder) is not { } model) return;
        tempBuilding = model;
        // Only a building loses its fixtures and is fitted to the frame's width; a trap keeps both
        // as its art has them.
        if (!trap)
        {
            PanelModel.HideFixtures(model);
            if (tempBuildingShowRange is not null) PanelModel.FitWidth(holder, tempBuildingShowRange, bm.buildingData?.GetWidth() ?? 1);
        }
        (tempAnim, originalAnimatorController) = PanelModel.SwapController(model, trap);
        PanelModel.ToHolderLayer(model, holder);
    }

    /// <summary>Shows the model at its most detailed art.</summary>
    public void SetLodLevel()
    {
        if (EngineObject.IsAlive(tempBuilding) && buildingModel is { } bm)
            PanelModel.SetLodLevel(tempBuilding!, bm.IsTrap(), bm.IsResourceBuilding());
    }

    void RemoveModel()
    {
        // The controller goes back while the animator still exists. Clearing the fields afterwards
        // lets this run again with nothing loaded.
        PanelModel.RestoreController(tempAnim, originalAnimatorController);
        if (EngineObject.IsAlive(tempBuilding)) SceneObject.DestroyImmediate(tempBuilding!);
        tempBuilding = null;
        tempAnim = null;
        originalAnimatorController = null;
    }
}
