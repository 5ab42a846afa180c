using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of the army page, set by its template: the army and the waiting troops as grids, their costs and the edit button.</summary>
public sealed class UIViewArmyPage : Component
{
    public Grid? battleGrid, readyGrid;
    public ScrollView? battleGridScrollView, readyGridScrollView;
    public Label? currentBattleCostLabel, maxBattleCostLabel, currentPreCostLabel, maxPreCostLabel;
    public Button? editArmyButton;
}
