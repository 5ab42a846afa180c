using Umbervault.Game.Core.UI;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// A queued two-button box. Pressing a button (or tapping the background, when that is allowed, as a cancel) takes
/// the box out of the queue and then runs the button's action; only the box on show answers.
/// </summary>
public partial class MessageBox_PatternB : ViewModelItem
{
    readonly Vm_MessageBox queue;

    internal MessageBox_PatternB(Vm_MessageBox queue, MessageContent content, bool closeOnBackground)
    {
        this.queue = queue;
        Content = content;
        CloseOnBackground = closeOnBackground;
    }

    public MessageContent Content { get; }

    /// <summary>Whether a tap beside the box counts as cancel.</summary>
    public bool CloseOnBackground { get; }

    public bool IsShown => ReferenceEquals(queue.Current, this);

    public void Confirm() => Press(Content.Confirm_OnClick);

    public void Cancel() => Press(Content.Cancel_OnClick);

    public void TapBackground()
    {
        if (CloseOnBackground) Press(Content.Cancel_OnClick);
    }

    void Press(Action? action)
    {
        if (!IsShown) return;
        queue.Release(this);
        action?.Invoke();
    }
}
