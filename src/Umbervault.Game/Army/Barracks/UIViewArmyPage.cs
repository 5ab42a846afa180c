using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// The widgets of the army page, set by its template: the army and the waiting troops as grids, their costs, the
/// edit button, and hidden patterns of an army button and of a waiting troop's button for whoever borrows the page.
/// </summary>
public sealed class UIViewArmyPage : Component
{
    public Grid? battleGrid, readyGrid;
    public ScrollView? battleGridScrollView, readyGridScrollView;
    public Label? currentBattleCostLabel, maxBattleCostLabel, currentPreCostLabel, maxPreCostLabel;
    public Button? editArmyButton;
    public UIViewArmyHybridButton? battleHybridButtonPrefab, readyHybridButtonPrefab;
}
