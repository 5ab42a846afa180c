using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Core.Input;

/// <summary>
/// Turns the back key into a stack of close actions: the key closes the newest open window, and with none open it
/// asks whether to quit. It lives on its own persistent object, so a restart only resets it.
/// </summary>
public sealed class BackButtonManager : ComponentSingleton<BackButtonManager>
{
    /// <summary>Close actions; the last one belongs to the window opened last.</summary>
    public List<Action> backActions = [];

    /// <summary>The quit box is on show.</summary>
    public bool openMsg;

    /// <summary>Empties the stack. A quit box thrown away unanswered (by a restart) no longer counts as open.</summary>
    public void Init()
    {
        backActions = [];
        openMsg = false;
    }

    /// <summary>Pushes a close action; the tutorial allows none.</summary>
    public void AddBackAction(Action? action)
    {
        if (action is null || MainGameModel.IsTeach()) return;
        backActions.Add(action);
    }

    /// <summary>Pushes a close action even during the tutorial.</summary>
    public void AddMagBackAction(Action? action)
    {
        if (action is not null) backActions.Add(action);
    }

    /// <summary>Removes the lowest action equal to this one (same target and method).</summary>
    public void RemoveActon(Action? action)
    {
        if (action is null) return;
        int index = backActions.FindIndex(a => a.Equals(action));
        if (index >= 0) backActions.RemoveAt(index);
    }

    public void RemoveMultipleActions(IEnumerable<Action?> actions)
    {
        foreach (var action in actions) RemoveActon(action);
    }

    protected override void OnUpdate()
    {
        if (GameInput.GetKeyDown(KeyCode.Escape)) ShowQuitMsg();
    }

    public void ShowQuitMsg()
    {
        if (LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading) return;
        if (backActions.Count > 0)
        {
            var top = backActions[^1];
            // A close action that fails must not stay on top and swallow every later back key. Only this very entry
            // goes: the action may have removed itself and something it opened registered an equal one (a pooled box
            // handed out again), which must stay.
            try { top(); }
            finally
            {
                int index = backActions.FindLastIndex(a => ReferenceEquals(a, top));
                if (index >= 0) backActions.RemoveAt(index);
            }
            return;
        }
        if (openMsg) return;
        openMsg = true;
        var content = new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(Text.QuitGameTitle),
            Content = Localization.Get(Text.QuitGameMessage),
            ConfirmBtnString = Localization.Get(Text.Confirm),
            CancelBtnString = Localization.Get(Text.Cancel),
        };
        content.Confirm_OnClick += Quit;
        content.Cancel_OnClick += () => openMsg = false;
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!.CreateMessageBoxB2(content, true);
    }

    public void Quit() => Application.Quit();
}
