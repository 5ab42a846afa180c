using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of the training page, set by its template: the troop kinds, the queue row, the costs, the marker and finish-now.</summary>
public sealed class UITrainingPage : Component
{
    [NonSerialized] public ScrollView? trainingHybridGridScrollView, availableHybridGridScrollView;
    [NonSerialized] public Grid? trainingHybridGrid, availableHybridGrid;
    [NonSerialized] public Label? currentCostLabel, maxCostLabel, currentPreCostLabel, maxPreCostLabel, maxCostIndicatorLabel, remainCostLabel, remainTimeLabel, remainAdLabel;
    [NonSerialized] public SceneObject? maxCostIndicatorGo, remainCostLabelParent, remainAdParent;
    [NonSerialized] public Button? InstantButton;
}
