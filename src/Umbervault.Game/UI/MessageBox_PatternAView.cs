using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.UI;

/// <summary>
/// The widgets of a one-button box: title, text and the button with its label. The queue's pattern-A boxes drive
/// it, and start-up scenes place it directly and fill it themselves; a press raises <see cref="buttonClickEvent"/>.
/// </summary>
public sealed class MessageBox_PatternAView : ComponentBase
{
    public Label? title;
    public Label? content;
    public Button? button;
    public Label? buttonText;

    public event Action? buttonClickEvent;

    protected override void OnCreate() => button?.OnClick.Add(OnButton);

    void OnButton() => buttonClickEvent?.Invoke();

    public void SetTitle(string text)
    {
        if (title is not null) title.Text = text;
    }

    public void SetContent(string text)
    {
        if (content is not null) content.Text = text;
    }

    public void SetButtonText(string text)
    {
        if (buttonText is not null) buttonText.Text = text;
    }

    /// <summary>Fills the three labels and subscribes the record's action once (removed first, then added).</summary>
    public void SetContent(MessageBox_PatternA.MessageContent? record)
    {
        if (record is null)
        {
            Log.Error(string.Format("MessageContent is null, MessageContent Type is {0}", "null"));
            return;
        }
        SetTitle(record.Title);
        SetContent(record.Content);
        SetButtonText(record.BtnString);
        if (record.BtnOnClick is { } action)
        {
            buttonClickEvent -= action;
            buttonClickEvent += action;
        }
    }

    /// <summary>Hides the box; handlers stay until their owner removes them.</summary>
    public void Release() => SceneObject.SetActive(false);
}
