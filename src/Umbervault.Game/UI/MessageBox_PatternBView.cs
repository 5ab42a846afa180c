using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.UI;

/// <summary>
/// The widgets of a two-button box: title, text, a cancel and a confirm button with their labels. Presses raise
/// <see cref="cancelEvent"/> and <see cref="confirmEvent"/>.
/// </summary>
public sealed class MessageBox_PatternBView : ComponentBase
{
    public Label? title;
    public Label? content;
    public Button? cancelButton;
    public Label? cancelButtonText;
    public Button? confirmButton;
    public Label? confirmButtonText;

    public event Action? cancelEvent;
    public event Action? confirmEvent;

    protected override void OnCreate()
    {
        cancelButton?.OnClick.Add(() => cancelEvent?.Invoke());
        confirmButton?.OnClick.Add(() => confirmEvent?.Invoke());
    }

    public void SetTitle(string text)
    {
        if (title is not null) title.Text = text;
    }

    public void SetContent(string text)
    {
        if (content is not null) content.Text = text;
    }

    public void SetCancelButtonText(string text)
    {
        if (cancelButtonText is not null) cancelButtonText.Text = text;
    }

    public void SetConfirmButtonText(string text)
    {
        if (confirmButtonText is not null) confirmButtonText.Text = text;
    }

    public void SetConfirmButtonTextColor(Color color)
    {
        if (confirmButtonText is not null) confirmButtonText.Color = color;
    }

    /// <summary>Forgets every handler of both buttons (start-up scenes reuse the view with new handlers).</summary>
    public void ClearHandlers()
    {
        cancelEvent = null;
        confirmEvent = null;
    }

    public void Release() => SceneObject.SetActive(false);
}
