using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>The widgets of the training room, set by its template: the troop list, the banner of the running upgrade, the narrator and the resources (a count tween each, and a fill tween for the stores).</summary>
public sealed class UITrainingRoomPanel : Component
{
    public Button? closeButton, speedUpButton, instantButton;
    public Grid? hybridGrid;
    public ScrollView? hybridScrollView;
    public SceneObject? bannerParent, narratorParent;
    public Transform? hybridModelTransform;

    /// <summary>The part of the banner's stage the troop's figure is fitted to, so it fills the stage whatever its kind.</summary>
    public Widget? hybridShowRange;
    public Label? nameLabel, remainTimeLabel, fromLevelLabel, toLevelLabel, narratorLabel;
    public UI.Widgets.UIGrayView? speedUpButtonGrayView;
    public UI.Widgets.TweenValue? ownedGoldTweenValue, ownedSoulTweenValue, ownedJewelTweenValue;
    public UI.Widgets.TweenSlider? ownedGoldTweenSlider, ownedSoulTweenSlider;
}
