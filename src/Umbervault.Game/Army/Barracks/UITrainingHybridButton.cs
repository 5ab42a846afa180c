using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of a training-queue button, set by its template.</summary>
public sealed class UITrainingHybridButton : Component
{
    public Sprite? mainSprite;
    public SceneObject? reduceButton, remainTimeParentTransform;
    public Label? countLabel, costLabel, remainTimeLabel;
    public ProgressBar? remainTimeTweenSlider;
    public string reduceButtonSound = "";
}
