using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Input;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// The widgets of a priced question: the price shows in the normal confirm label or, when the player cannot afford
/// it, in the red one. The view keeps a back-key action of its own from its creation until its cancel button is used.
/// </summary>
public class MessageBox_PatternCView : ComponentBase
{
    public Label? title;
    public Label? content;
    public Button? cancelButton;
    public Button? confirmButton;
    public Label? confirmButtonText;
    public Sprite? resourceTypeIcon;
    public Label? redConfirmText;

    public event Action? cancelEvent;
    public event Action? confirmEvent;

    protected override void OnCreate()
    {
        cancelButton?.OnClick.Add(Cancel);
        confirmButton?.OnClick.Add(Confirm);
        BackButtonManager.Instance?.AddMagBackAction(Cancel);
    }

    public void Cancel()
    {
        if (cancelEvent is null) return;
        cancelEvent.Invoke();
        BackButtonManager.Instance?.RemoveActon(Cancel);
    }

    public void Confirm() => confirmEvent?.Invoke();

    public void SetTitle(string? text)
    {
        if (title is not null) title.Text = text ?? "";
    }

    public void SetContent(string? text)
    {
        if (content is not null) content.Text = text ?? "";
    }

    /// <summary>The price in the normal label; an empty text disables the label.</summary>
    public void SetConfirmButtonText(string? text)
    {
        if (confirmButtonText is null) return;
        confirmButtonText.Enabled = !string.IsNullOrEmpty(text);
        confirmButtonText.Text = text ?? "";
    }

    /// <summary>The price in red; an empty text hides the red label's object.</summary>
    public void SetRedConfirmButtonText(string? text)
    {
        if (redConfirmText is null) return;
        redConfirmText.SceneObject.SetActive(!string.IsNullOrEmpty(text));
        redConfirmText.Text = text ?? "";
    }

    public void SetResourceTypeIconName(string? name)
    {
        if (resourceTypeIcon is not null) resourceTypeIcon.SpriteName = name ?? "";
    }
}
