using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Social.Mail;

/// <summary>Loads the mails as the window opens; with no answer in 15 seconds the only way on is a restart.</summary>
[StateClass(StatePrefixes.Mail)]
public sealed class InitMailState(MailController controller, int stateID) : MailStateBase(controller, stateID)
{
    public const float Budget = 15f;
    public const string ConnectionFail = "Connection Fail";

    float left = Budget;
    bool isLeft;

    public override void OnEnter(FSMState<MailController>? preState, object[]? message)
    {
        NetworkLoading.instance?.Show(true);
        UserData.instance.atkReportUpdated = false;
        UserData.instance.defReportUpdated = false;
        MailService.Instance.InitMailPacket(Loaded);
        controller.view?.PlayIn();
    }

    public override void Update()
    {
        left -= Time.DeltaTime;
        if (left > 0 || isLeft) return;
        isLeft = true;
        MessageShowService.ShowFatalErrorMessage(new MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(Text.ErrorTitle),
            Content = ConnectionFail,
            BtnString = Localization.Get(Text.Ok),
            BtnOnClick = CommonService.ReStartGame,
        });
    }

    void Loaded()
    {
        if (isLeft || controller.fsm is null) return;
        isLeft = true;
        NetworkLoading.instance?.Show(false);
        // The window closed while the mails were on their way: its list and row template are gone with it.
        if (!EngineObject.IsAlive(controller)) return;
        controller.GoToMailTab();
    }
}
