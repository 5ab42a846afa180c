using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.UI;

/// <summary>One box in the message-box queue, of any layout; a tap beside it closes it only when it allows that.</summary>
public abstract class MessageBoxBase(bool closeByBackground) : ViewModelItem
{
    public bool CloseByBackground { get; } = closeByBackground;

    /// <summary>The main button, once the box is on show: the box goes, then the button's action runs.</summary>
    internal abstract void PressMain(Vm_MessageBox queue);

    /// <summary>A tap beside the box on show, when allowed: the box goes.</summary>
    internal virtual void TapBeside(Vm_MessageBox queue) => queue.Release(this);
}
