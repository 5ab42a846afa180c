using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Social.Mail;

/// <summary>The send-mail dialog's widgets: receiver line, title and content inputs, close and send buttons.</summary>
public sealed class UISendMail : Component
{
    public Label? receiverLabel;
    public InputField? titleInput;
    public InputField? contentInput;
    public Button? closeButton;
    public Button? sendButton;
    public UIGrayView? sendButtonGrayView;
}
