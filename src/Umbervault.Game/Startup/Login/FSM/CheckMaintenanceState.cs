using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>
/// State 6: reads the maintenance file. Nothing announced: on at once. Announced: a notice counting down to the start,
/// from which the player may go on. Running: a box counting down to the end whose button opens the fan page; at zero
/// the player may go on. Until the login answer sets the real time, the player's server clock is the countdown.
/// </summary>
[StateClass(StatePrefixes.Login)]
public sealed class CheckMaintenanceState : LoginFSMState
{
    public const string CountDownTimeKey = "{CountDownTime}";
    public const string RequiredTimeKey = "{RequiredTime}";

    VersionData? versionData;
    MaintenanceInfoACK? maintenanceInfoACKCache;
    long duringTime = -1;

    public CheckMaintenanceState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message)
    {
        if (message is not [VersionData data, ..]) return;
        versionData = data;
        AskMaintenanceInfo(data.GetCheckMaintenanceUrl());
    }

    public override void OnExit()
    {
        maintenanceInfoACKCache = null;
        DetachHandlers();
    }

    public void AskMaintenanceInfo(string maintenanceURL)
    {
        var request = new TolmicWWW(maintenanceURL);
        request.Send(() =>
        {
            GetMaintenanceInfoACK(request);
            request.Dispose();
        });
    }

    public void GetMaintenanceInfoACK(TolmicWWW request)
    {
        if (!string.IsNullOrEmpty(request.error))
        {
            Log.Error(request.error);
            ShowErrMsg();
            return;
        }
        var ack = Paser.Deserialize<MaintenanceInfoACK>(request.text);
        if (ack is null)
        {
            Log.Error(request.text);
            ShowErrMsg();
            return;
        }
        var info = ack.GetMaintenanceInfo();
        if (!ack.IsinMaintenance() && info is null)
        {
            CheckMaintenanceStatusDone();
            return;
        }
        if (info is null)
        {
            Log.Error("A running maintenance without its window: " + request.text);
            ShowErrMsg();
            return;
        }
        maintenanceInfoACKCache = ack;
        UserData.SetMaintenanceStartTime((long)(info.GetStartAt() * 0.001));
        duringTime = info.GetEndAt() - info.GetStartAt();
        UserData.SetMaintenanceDuration((long)(duringTime * 0.001));
        long countdown = info.GetRemainTime() + (ack.IsinMaintenance() ? (long)(duringTime * 0.001) : 0);
        UserData.instance.SetServerTimeStamp(-countdown);
        if (LoginUI?.messageBoxPatternAView is not { } box) return;
        box.SetTitle(Localization.Get(Text.MaintenanceTitle));
        AttachButton(box, ack.IsinMaintenance());
        ShowCountdown(box, ack, info);
        box.Visible(true);
    }

    public override void Update() => UpdateMaintenanceTime();

    /// <summary>Each frame of a countdown: the text, and at zero the turn to the next step.</summary>
    public void UpdateMaintenanceTime()
    {
        if (maintenanceInfoACKCache is not { } ack || ack.GetMaintenanceInfo() is not { } info) return;
        if (LoginUI?.messageBoxPatternAView is not { } box) return;
        long left = ShowCountdown(box, ack, info);
        if (left > 0) return;
        if (!ack.IsinMaintenance())
        {
            ack.SetInMaintenance(true);
            UserData.instance.SetServerTimeStamp((long)(duringTime * -0.001));
            AttachButton(box, inMaintenance: true);
            return;
        }
        AttachButton(box, inMaintenance: false);
        maintenanceInfoACKCache = null;
        // Waited out: the in-game notice must not think it is still ahead, or the player would be sent away again.
        UserData.SetMaintenanceStartTime(0);
    }

    long ShowCountdown(MessageBox_PatternAView box, MaintenanceInfoACK ack, MaintenanceInfo info)
    {
        long left = -UserData.instance.ServerTime;
        string key = ack.IsinMaintenance() ? info.GetMaintenanceLocalizationID() : info.GetNoticeLocalizationID();
        string text = CommonFunction.StringFormat(Localization.Get(key),
            [CountDownTimeKey, RequiredTimeKey],
            [CommonFunction.TimeToString(Math.Max(0, left)), CommonFunction.MillisecondTimeToString(duringTime)]) ?? "";
        box.SetContent(text);
        return left;
    }

    void AttachButton(MessageBox_PatternAView box, bool inMaintenance)
    {
        DetachHandlers();
        box.SetButtonText(Localization.Get(inMaintenance ? Text.FanPage : Text.Ok));
        box.buttonClickEvent += inMaintenance ? OpenFacebookFanPage : CheckMaintenanceStatusDone;
    }

    void DetachHandlers()
    {
        if (LoginUI?.messageBoxPatternAView is not { } box) return;
        box.buttonClickEvent -= OpenFacebookFanPage;
        box.buttonClickEvent -= CheckMaintenanceStatusDone;
    }

    /// <summary>The box goes and the connection state follows with the version data.</summary>
    public void CheckMaintenanceStatusDone()
    {
        LoginUI?.messageBoxPatternAView?.Release();
        if (versionData is not null) MoveTo(StateID.EstablishConnectionState, [versionData]);
    }

    /// <summary>The game's fan page in the phone's browser; the box stays.</summary>
    public void OpenFacebookFanPage() => PhoneServices.Urls.Open(LoginAddresses.Resolve(LoginAddresses.FanPagePath));

    public void ShowErrMsg() => ShowRestartBox(Text.ErrorTitle, Text.NoNetwork, Text.Ok);
}
