namespace Umbervault.Game.UI;

/// <summary>
/// A queued two-button box. Either button, or a tap beside the box when that is allowed (as a cancel), takes the box
/// out of the queue and then runs the button's action; only the box on show answers.
/// </summary>
public sealed partial class MessageBox_PatternB : MessageBoxBase
{
    readonly Vm_MessageBox queue;

    internal MessageBox_PatternB(Vm_MessageBox queue, MessageContent content, bool closeByBackground) : base(closeByBackground)
    {
        this.queue = queue;
        Content = content;
    }

    public MessageContent Content { get; }

    public bool IsShown => ReferenceEquals(queue.Showing, this);

    public void Confirm() => Press(Content.Confirm_OnClick);

    public void Cancel() => Press(Content.Cancel_OnClick);

    internal override void PressMain(Vm_MessageBox queue) => Confirm();

    internal override void TapBeside(Vm_MessageBox queue) => Cancel();

    void Press(Action? action)
    {
        if (!IsShown) return;
        queue.Release(this);
        action?.Invoke();
    }
}
