using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>
/// The widgets of the barracks panel, set by its template: the two tabs and pages, the army cost, the owned
/// resources (each number with its count tween, the stores' bars with their fill tweens), the panel's fade and the
/// close button.
/// </summary>
public sealed class UIBarrackPanel : Component
{
    public Panel? uIPanel;
    public List<Panel> uIPanelList = [];
    public TweenAlpha? tweenAlpha;
    public Button? trainingTabButton, viewArmyTabButton, closeButton;
    public SceneObject? trainingTabSprite, viewArmyTabSprite, uITrainingPage, uIViewArmyPage;
    public Label? currentBattleCostLabel, maxBattleCostLabel;
    public Label? ownedGoldLabel;
    public ProgressBar? ownedGoldBar;
    public TweenValue? ownedGoldTweenValue, ownedSoulTweenValue, ownedJewelTweenValue;
    public TweenSlider? ownedGoldTweenSlider, ownedSoulTweenSlider;
}
