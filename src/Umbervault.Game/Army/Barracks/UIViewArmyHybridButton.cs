using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of a troop button of the army page, set by its template.</summary>
public sealed class UIViewArmyHybridButton : Component
{
    [NonSerialized] public Sprite? mainSprite;
    [NonSerialized] public Label? levelLabel, countLabel;
    [NonSerialized] public SceneObject? reduceButton;
    [NonSerialized] public string reduceButtonSound = "";
}
