using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.PlayerName;

/// <summary>The widgets of the name input: a title, the input with its text, a hint line and the confirm buttons.</summary>
public class UISetPlayerName : Umbervault.Engine.Scene.Component
{
    public Panel? uIPanel;
    public Label? titleLabel;
    public InputField? nameInput;

    /// <summary>The input's own label, showing what was typed.</summary>
    public Label? nameLabel;

    public Label? warningLabel;
    public Button? confirmButton;
    public Button? cancelButton;
    public Button? priceConfirmButton;
    public Label? priceLabel;
    public Sprite? priceTypeSprite;
}
