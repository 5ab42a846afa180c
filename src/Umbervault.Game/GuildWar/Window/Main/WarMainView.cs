using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Input;

namespace Umbervault.Game.GuildWar.Window.Main;

/// <summary>
/// The war main screen: the phase title, whether the guild applied, whom it meets and a countdown to the next
/// step, with the buttons to sign up, see past wars, read the instructions and look at the filed squads.
/// </summary>
public sealed partial class WarMainView : BaseComponet
{
    public Button? backButton, recordButton, instructionButton, signUpButton;
    public Button[] teamMemberButtons = [];
    public Label? titleLabel, countDownTip;
    public SceneObject? SignUpObject, signUpRoot, notSignUpRoot;
    public Label? matching, matchingCountDown, matched, matchedCountDown, preparing, preparingCountDown;
    public Label? ready, readyCountDown, matchFail, matchFailCountDown, overSignUpTime, overSignUpTimeCountDown;

    [NonSerialized] bool backPushed;

    protected override void OnCreate()
    {
        if (GuildWarController.instance is { } window) AddNotify(window.OnNotification);
        backButton?.OnClick.Add(OnClickBack);
        signUpButton?.OnClick.Add(OnClickSignUp);
        recordButton?.OnClick.Add(OnClickRecord);
        instructionButton?.OnClick.Add(OnClickInstruction);
        foreach (var team in teamMemberButtons) team.OnClick.Add(OnClickTeam);
    }

    protected override void OnStart()
    {
        backPushed = true;
        BackButtonManager.Instance?.AddBackAction(OnClickBack);
    }

    protected override void OnDestroy()
    {
        if (GuildWarController.instance is { } window) RemoveNotify(window.OnNotification);
        backButton?.OnClick.Remove(OnClickBack);
        signUpButton?.OnClick.Remove(OnClickSignUp);
        recordButton?.OnClick.Remove(OnClickRecord);
        instructionButton?.OnClick.Remove(OnClickInstruction);
        foreach (var team in teamMemberButtons) team.OnClick.Remove(OnClickTeam);
        // An attack, a scouting visit or a replay takes the window away without a return; the back key must not
        // then reach a panel that is gone.
        if (backPushed) BackButtonManager.Instance?.RemoveActon(OnClickBack);
    }

    public void OnClickBack()
    {
        backPushed = false;
        BackButtonManager.Instance?.RemoveActon(OnClickBack);
        Raise(GuildWarEventArgs.Action.ReturnClick);
    }

    public void OnClickSignUp() => Raise(GuildWarEventArgs.Action.SignUpClick);

    public void OnClickRecord() => Raise(GuildWarEventArgs.Action.RecordClick);

    public void OnClickInstruction() => Raise(GuildWarEventArgs.Action.InstructionClick);

    public void OnClickTeam() => Raise(GuildWarEventArgs.Action.FormationInfoClick);

    void Raise(GuildWarEventArgs.Action action) => Notify(GuildWarEventArgs.GetInstance([action]));
}
