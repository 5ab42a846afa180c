using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.Barracks;

/// <summary>The widgets of a troop button of the army page, set by its template.</summary>
public sealed class UIViewArmyHybridButton : Component
{
    public Sprite? mainSprite;
    public Label? levelLabel, countLabel;
    public SceneObject? reduceButton;
    public string reduceButtonSound = "";
}
