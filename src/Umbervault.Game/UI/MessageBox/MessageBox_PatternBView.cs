using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>The widgets of a question with a cancel and a confirm button; start-up scenes also drive it directly.</summary>
public class MessageBox_PatternBView : MessageBoxQuestionView
{
    public Label? cancelButtonText;

    protected override void OnCreate()
    {
        cancelButton?.OnClick.Add(RaiseCancel);
        confirmButton?.OnClick.Add(RaiseConfirm);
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
