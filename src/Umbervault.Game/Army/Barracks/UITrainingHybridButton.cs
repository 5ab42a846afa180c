using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of a training-queue button, set by its template.</summary>
public sealed class UITrainingHybridButton : Component
{
    [NonSerialized] public Sprite? mainSprite;
    [NonSerialized] public SceneObject? reduceButton, remainTimeParentTransform;
    [NonSerialized] public Label? countLabel, costLabel, remainTimeLabel;
    [NonSerialized] public ProgressBar? remainTimeTweenSlider;
    [NonSerialized] public string reduceButtonSound = "";
}
