/*
 * Drives the language window from its events: a tap moves the mark, and confirming either closes
 * the window or hands the marked language to the controller. The phone's back button is tied to
 * CloseView on entry and released there, so cancelling and going back take the same way out.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data;

namespace Umbervault.Game.Settings.FSM;

/// <summary>The language window waiting for the player: marks, confirms or closes.</summary>
/// <remarks>Filed by its full name, as the window builds its one state by it.</remarks>
[StateClass(StatePrefixes.Settings)]
public sealed class SelectLanguageState(SelectLanguageController controller, int stateID) : FSMState<SelectLanguageController>(controller, stateID)
{
    /// <summary>Only the first is ever made.</summary>
    public enum StateID
    {
        WaitSelected = 0,
        SelectOk = 1,
        SelectCancel = 2,
    }

    public override void OnEnter(FSMState<SelectLanguageController>? preState, object[]? message)
    {
        controller.UpdateSelectItem();
        BackButtonManager.Instance?.AddBackAction(CloseView);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not SelectLanguageEventArgs args) return;
        switch (args.nowEvent)
        {
            case SelectLanguageEventArgs.Events.ChangeSelect:
                controller.SetSelectedLanguage(args.selectLanguage);
                break;
            case SelectLanguageEventArgs.Events.SelectOk:
                // Confirming the language already in use just closes the window. With nothing
                // marked the code is null, which doesn't equal a set language, so
                // SetupSelectLanguage is called then too.
                if (controller.model?.selectLanguage?.localizationCode == Localization.language) CloseView();
                else controller.SetupSelectLanguage();
                break;
            case SelectLanguageEventArgs.Events.SelectCancel:
                CloseView();
                break;
        }
    }

    public void CloseView()
    {
        controller.OnClose();
        // Removes the action added in OnEnter; left registered, a later back press would still
        // reach this closed window.
        BackButtonManager.Instance?.RemoveActon(CloseView);
    }
}
