using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of the barracks panel, set by its template: the two tabs and pages, the army cost, the resources and the close button.</summary>
public sealed class UIBarrackPanel : Component
{
    public Panel? uIPanel;
    public List<Panel> uIPanelList = [];
    public Button? trainingTabButton, viewArmyTabButton, closeButton;
    public SceneObject? trainingTabSprite, viewArmyTabSprite, uITrainingPage, uIViewArmyPage;
    public Label? currentBattleCostLabel, maxBattleCostLabel;
    public ResourceRow ownedGold = new(), ownedSoul = new(), ownedJewel = new();
}
