using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>The widgets of the level-up notice, as its template lays them out: the two model anchors, the name, the level reached and the button.</summary>
public sealed class UIUpgradeNotify : Component
{
    /// <summary>Where a troop kind's model stands, and a demon's.</summary>
    public Transform? hybridTrans, devilTrans;
    public Label? roleNameLabel, reachLevelLabel;
    public Button? confirmButton;
}
