using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// The widgets every question box has, plain (B, B2) or priced (C, C2): a title, a body, a cancel and a confirm
/// button; the buttons raise the view's events, which reach the box.
/// </summary>
public abstract class MessageBoxQuestionView : ComponentBase
{
    public Label? title;
    public Label? content;
    public Button? cancelButton;
    public Button? confirmButton;
    public Label? confirmButtonText;

    public event Action? cancelEvent;
    public event Action? confirmEvent;

    /// <summary>Whether anyone hears the cancel button now.</summary>
    protected bool HasCancelHandlers => cancelEvent is not null;

    protected void RaiseCancel() => cancelEvent?.Invoke();

    protected void RaiseConfirm() => confirmEvent?.Invoke();

    public void SetTitle(string? text)
    {
        if (title is not null) title.Text = text ?? "";
    }

    public void SetContent(string? text)
    {
        if (content is not null) content.Text = text ?? "";
    }
}
