using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>The widgets of the level-up notice, as its template lays them out: the two model anchors, the troop's show range, the name, the level reached and the button.</summary>
public sealed class UIUpgradeNotify : Component
{
    /// <summary>Where a troop kind's model stands, and a demon's.</summary>
    public Transform? hybridTrans, devilTrans;

    /// <summary>The room on the stage a troop kind's figure is scaled to fill: troops come in every size, and the smallest would stand lost in it.</summary>
    public Widget? hybridShowRange;
    public Label? roleNameLabel, reachLevelLabel;

    /// <summary>The notice's title: a level reached, or a demon just out of its egg.</summary>
    public Label? titleLabel;
    public Button? confirmButton;
}
