using Umbervault.Engine.Input;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Flow.States;

/// <summary>
/// The flow machine's any-state: each frame, after the current state, it runs what must run everywhere in the
/// main scene: the maintenance countdown and start, the home dungeon's ticks (troop queues, followers, random
/// challengers), the guild-war badge, the idle disconnect and the home screen's advert button. Once maintenance has
/// begun it does nothing else.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class AnyState : FlowFSMState
{
    public const string DungeonAwaitsKey = "DungeonAwaits";
    public const string CountDownTimeKey = "{CountDownTime}", RequiredTimeKey = "{RequiredTime}";

    /// <summary>Stands for "the idle disconnect has happened" in <see cref="selfDisconnectTime"/>.</summary>
    public const long Disconnected = long.MaxValue;

    public bool isShowMaintenanced;

    /// <summary>The whole seconds the maintenance tip last showed.</summary>
    public long remainToMaintenanceTime = -1;

    /// <summary>Idle seconds before the client disconnects; 0 switches the idle disconnect off.</summary>
    public long disconnectInterval;

    /// <summary>Server seconds at which the idle disconnect happens.</summary>
    public long selfDisconnectTime = Disconnected;

    public AnyState(MainGameController controller, int state) : base(controller, state)
    {
        disconnectInterval = StaticTableData.instance.GetConstantValue<long>(DungeonAwaitsKey);
        selfDisconnectTime = UserData.instance.ServerTime + disconnectInterval;
    }

    public override void Update()
    {
        var player = UserData.instance;
        if (player.IsGoingToMaintenance()) ShowMaintenanceCountdown(player);
        if (player.IsMaintenanced())
        {
            if (!isShowMaintenanced)
            {
                isShowMaintenanced = true;
                CommonService.Maintenanced();
            }
            return;
        }
        if (MainGameModel.IsEdit() && MainGameModel.instance is { } model)
        {
            model.stationedData.UpdateTrain();
            model.randInvasionModel.Update();
        }
        ServiceLinks.CheckGuildWarStatus();
        CheckApplicationIdle();
        controller.view?.editorView?.SetAdButton(ServiceLinks.AdRemainCount(), ServiceLinks.AdRemainTime());
    }

    void ShowMaintenanceCountdown(UserData player)
    {
        long remaining = Math.Max(UserData.maintenanceStartTime - player.ServerTime, 0);
        if (remaining == remainToMaintenanceTime) return;
        remainToMaintenanceTime = remaining;
        // The notice shares its words with the login's, which also say how long the maintenance lasts.
        MessageService.ShowSystemTip(SystemTipType.Maintenance, CommonFunction.StringFormat(Localization.Get(Text.MaintenanceNotice),
            [CountDownTimeKey, RequiredTimeKey],
            [CommonFunction.TimeToString(remaining), CommonFunction.TimeToString(UserData.maintenanceDuration)]) ?? "");
    }

    /// <summary>
    /// Any key or touch moves the idle deadline on before it is compared; a passed deadline closes the connection and
    /// shows the idle box, whose button restarts the game. Off while the auto-play bot runs.
    /// </summary>
    public void CheckApplicationIdle()
    {
        if (disconnectInterval == 0 || selfDisconnectTime == Disconnected || ServiceLinks.IsAutoPlaying()) return;
        long now = UserData.instance.ServerTime;
        if (GameInput.AnyKeyDown) selfDisconnectTime = now + disconnectInterval;
        if (selfDisconnectTime >= now) return;
        selfDisconnectTime = Disconnected;
        NetworkManager.instance.CloseConnection();
        MessageShowService.ShowApplicationIdleForTooLong();
    }

    public override void OnNotification(object? sender, EventArgs e) { }
}
