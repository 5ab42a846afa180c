using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>The widgets of a question with a cancel and a confirm button; start-up scenes also drive it directly.</summary>
public class MessageBox_PatternBView : ComponentBase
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
        cancelButton?.OnClick.Add(CancelOnClick);
        confirmButton?.OnClick.Add(ConfirmOnClick);
    }

    void CancelOnClick() => cancelEvent?.Invoke();

    void ConfirmOnClick() => confirmEvent?.Invoke();

    public void SetTitle(string? text)
    {
        if (title is not null) title.Text = text ?? "";
    }

    public void SetContent(string? text)
    {
        if (content is not null) content.Text = text ?? "";
    }

    public void SetCancelButtonText(string? text)
    {
        if (cancelButtonText is not null) cancelButtonText.Text = text ?? "";
    }

    public void SetConfirmButtonText(string? text)
    {
        if (confirmButtonText is not null) confirmButtonText.Text = text ?? "";
    }

    public void SetConfirmButtonTextColor(Color color)
    {
        if (confirmButtonText is not null) confirmButtonText.Color = color;
    }
}
