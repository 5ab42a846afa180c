using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of a troop-kind button, set by its template.</summary>
public sealed class UIAvailableHybridButton : Component
{
    [NonSerialized] public Sprite? mainSprite, unknowSprite, costIconSprite;
    [NonSerialized] public List<UIGrayView> grayViewList = [];
    [NonSerialized] public Button? infoButton;
    [NonSerialized] public SceneObject? levelLabelParant, costLabelParent;
    [NonSerialized] public Label? levelLabel, costLabel, redCostLabel;
    [NonSerialized] public string mainSpriteSound = "";
}
