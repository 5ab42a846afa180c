/*
 * Holds references to the parts of a troop-kind button and has no behaviour of its own; most are
 * nullable, so code that draws the button must allow for parts left unset.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of a troop-kind button, set by its template.</summary>
public sealed class UIAvailableHybridButton : Component
{
    public Sprite? mainSprite, unknowSprite, costIconSprite;
    public List<UIGrayView> grayViewList = [];
    public Button? infoButton;
    public SceneObject? levelLabelParant, costLabelParent;
    public Label? levelLabel, costLabel, redCostLabel;
    public string mainSpriteSound = "";
}
