using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// The widgets of a one-button box. The queue's boxes drive it, and start-up scenes that show a box before the queue
/// exists drive it directly.
/// </summary>
public class MessageBox_PatternAView : ComponentBase
{
    public Label? title;
    public Label? content;
    public Button? button;
    public Label? buttonText;

    public event Action? buttonClickEvent;

    /// <summary>Whether the words on show tell of a fault (see the content record's <c>Failure</c>).</summary>
    public bool ReportsFailure { get; set; }

    protected override void OnCreate() => button?.OnClick.Add(ButtonOnClick);

    void ButtonOnClick() => buttonClickEvent?.Invoke();

    public void SetTitle(string? text)
    {
        if (title is not null) title.Text = text ?? "";
    }

    public void SetContent(string? text)
    {
        if (content is not null) content.Text = text ?? "";
    }

    public void SetButtonText(string? text)
    {
        if (buttonText is not null) buttonText.Text = text ?? "";
    }

    /// <summary>Fills the three labels and adds the record's action to the button, once.</summary>
    public void SetContent(MessageBox_PatternA.MessageContent? record)
    {
        if (record is null)
        {
            MessageBoxBase.LogWrongContent(null);
            return;
        }
        SetTitle(record.Title);
        SetContent(record.Content);
        SetButtonText(record.BtnString);
        ReportsFailure = record.Failure;
        if (record.BtnOnClick is { } click)
        {
            buttonClickEvent -= click;
            buttonClickEvent += click;
        }
    }

    /// <summary>Hides the view's own object (start-up scenes remove their handlers themselves).</summary>
    public void Release()
    {
        ReportsFailure = false;
        CachedObject?.SetActive(false);
    }
}
