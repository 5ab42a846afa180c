using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>The widgets of a training room row, set by its template.</summary>
public sealed class UIHybridButton : Component
{
    public Sprite? mainSprite, lockSprite, costIconSprite;
    public List<UIGrayView> grayViewList = [];
    public Button? infoButton;
    public SceneObject? levelLabelParent, maxLevelLabelParent, costLabelParent;
    public Label? levelLabel, costLabel, redCostLabel, requiredLabel;
    public string mainSpriteSound = "";
}
