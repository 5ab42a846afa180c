using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of the training page, set by its template: the troop kinds, the queue row, the costs, the marker and finish-now.</summary>
public sealed class UITrainingPage : Component
{
    public ScrollView? trainingHybridGridScrollView, availableHybridGridScrollView;
    public Grid? trainingHybridGrid, availableHybridGrid;
    public Label? currentCostLabel, maxCostLabel, currentPreCostLabel, maxPreCostLabel, maxCostIndicatorLabel, remainCostLabel, remainTimeLabel, remainAdLabel;
    public SceneObject? maxCostIndicatorGo, remainCostLabelParent, remainAdParent;
    public Button? InstantButton;
}
