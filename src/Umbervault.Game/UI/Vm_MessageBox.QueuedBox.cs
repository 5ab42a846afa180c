/*
 * Carries one box's content and, on the main button, leaves the queue before running the content's
 * action.
 */
namespace Umbervault.Game.UI;

public sealed partial class Vm_MessageBox
{
    /// <summary>A queued one-button box.</summary>
    public sealed class QueuedBox(MessageBox_PatternA.MessageContent content, bool closeByBackground) : MessageBoxBase(closeByBackground)
    {
        public MessageBox_PatternA.MessageContent Content { get; } = content;

        internal override void PressMain(Vm_MessageBox queue)
        {
            // Released first, so a box queued by the action never waits behind this one.
            queue.Release(this);
            Content.BtnOnClick?.Invoke();
        }
    }
}
