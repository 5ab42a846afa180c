using Umbervault.Game.Core.Input;

namespace Umbervault.Game.UI.MessageBox;

// Each box owns at most one action on the back-key stack, from its filling to its release.
public abstract partial class MessageBoxBase
{
    Action? backAction;

    /// <summary>The action the back key runs for this box, while it is registered.</summary>
    public Action? BackAction => backAction;

    /// <summary>Registers the box's back-key action; <paramref name="evenInTutorial"/> keeps it during the tutorial too.</summary>
    protected void RegisterBackAction(Action action, bool evenInTutorial)
    {
        UnregisterBackAction();
        backAction = action;
        if (BackButtonManager.Instance is not { } keys) return;
        if (evenInTutorial) keys.AddMagBackAction(action);
        else keys.AddBackAction(action);
    }

    protected void UnregisterBackAction()
    {
        if (backAction is null) return;
        BackButtonManager.Instance?.RemoveActon(backAction);
        backAction = null;
    }
}
