using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Input;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// The widgets of a priced question: the price shows in the normal confirm label or, when the player cannot afford
/// it, in the red one. The view keeps a back-key action of its own while its box is in use; the box drops it on
/// closing by any button, so no dead entry is left to swallow the next back press.
/// </summary>
public class MessageBox_PatternCView : MessageBoxQuestionView
{
    public Sprite? resourceTypeIcon;
    public Label? redConfirmText;

    protected override void OnCreate()
    {
        cancelButton?.OnClick.Add(Cancel);
        confirmButton?.OnClick.Add(Confirm);
    }

    /// <summary>Puts the view's own back-key action on the stack, once per use of the box.</summary>
    public void HoldBackKey()
    {
        ReleaseBackKey();
        BackButtonManager.Instance?.AddMagBackAction(Cancel);
    }

    public void ReleaseBackKey() => BackButtonManager.Instance?.RemoveActon(Cancel);

    public void Cancel()
    {
        if (!HasCancelHandlers) return;
        RaiseCancel();
        ReleaseBackKey();
    }

    public void Confirm() => RaiseConfirm();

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
