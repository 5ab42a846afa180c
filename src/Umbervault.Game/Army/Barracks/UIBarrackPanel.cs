using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of the barracks panel, set by its template: the two tabs and pages, the army cost, the resources and the close button.</summary>
public sealed class UIBarrackPanel : Component
{
    [NonSerialized] public Panel? uIPanel;
    [NonSerialized] public List<Panel> uIPanelList = [];
    [NonSerialized] public Button? trainingTabButton, viewArmyTabButton, closeButton;
    [NonSerialized] public SceneObject? trainingTabSprite, viewArmyTabSprite, uITrainingPage, uIViewArmyPage;
    [NonSerialized] public Label? currentBattleCostLabel, maxBattleCostLabel;
    [NonSerialized] public ResourceRow ownedGold = new(), ownedSoul = new(), ownedJewel = new();
}
