using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Ranking.Windows;

/// <summary>The widgets of the row action window: the part placed beside the row, its two fixed buttons and the button grid.</summary>
public sealed class UIInteractiveWindow : Component
{
    public Panel? uIPanel;
    public Transform? windowRoot;
    public Button? closeButton;
    public Button? sendMailButton;
    public Button? visitButton;
    public Grid? buttonGrid;
    public Button? yellowButtonTemplate;
    public Button? greenButtonTemplate;
    public Button? blueButtonTemplate;
    public Sprite? bgSprite;
}
