using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Net;
using Umbervault.Game.Settings;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// The hatchery's requests. Upgrades, jewel finishes and paid revivals must not overlap: while one is unanswered a
/// further one is dropped unsent and its callback never runs (<see cref="sending"/>).
/// </summary>
public sealed class HatcheryService : SingletonInstanceBase<HatcheryService>
{
    /// <summary>The registry keeps a holder of the one object; a restart drops it, and the next use builds a new one.</summary>
    public static HatcheryService Instance => instance;

    public bool sending;

    public void isSendService(bool value) => sending = value;

    /// <summary>True when a guarded request is already out; otherwise marks one as out.</summary>
    public bool SendingService()
    {
        if (sending) return true;
        sending = true;
        return false;
    }

    static void Send(CMD_ID command, object body, Action<Command>? callback) => NetworkManager.instance.SendRequest(command, body, callback);

    public void SummonDevil(long id, Action<Command> callback) => Send(CMD_ID.SummonDevil, new SummonDevilREQ { devilId = id }, callback);

    /// <summary>Sends the upgrade; false when it was dropped because another guarded request is out.</summary>
    public bool UpgradeDevil(long id, Action<Command> callback)
    {
        if (SendingService()) return false;
        Send(CMD_ID.UpgradeDevil, new UpgradeDevilREQ { devilId = id }, callback);
        return true;
    }

    public void ConfirmDevilStatus(long id, Action<Command> callback) => Send(CMD_ID.ConfirmStatusDevil, new ConfirmStatusDevilREQ { devilId = id }, callback);

    public void GarrisonDevil(long id, Action<Command> callback) => Send(CMD_ID.ToWarDevil, new ToWarDevilREQ { devilId = id }, callback);

    public void UnGarssionDevil(long id) => Send(CMD_ID.CancelToWarDevil, new CancelToWarDevilREQ { devilId = id }, null);

    public void SpeedUpSummon(long id, Pack pack, Action<Command> callback)
    {
        var request = new UseItemToSpeedUpDevilSummoningREQ { devilId = id };
        request.pack.Add(pack);
        Send(CMD_ID.UseItemToSpeedUpDevilSummoning, request, callback);
    }

    public void SpeedUpUpgrade(long id, Pack pack, Action<Command> callback)
    {
        var request = new UseItemToSpeedUpDevilUpgradingREQ { devilId = id };
        request.pack.Add(pack);
        Send(CMD_ID.UseItemToSpeedUpDevilUpgrading, request, callback);
    }

    /// <summary>Finishes a summon for jewels; false when dropped.</summary>
    public bool InstantSunnobDevil(long id, int jewels, Action callback)
    {
        if (SendingService()) return false;
        Send(CMD_ID.PayToSummonDevil, new PayToSummonDevilREQ { devilId = id, requiredJewls = jewels }, _ => Paid(callback));
        return true;
    }

    /// <summary>Finishes an upgrade for jewels; false when dropped.</summary>
    public bool InstantUpgradeDevil(long id, int jewels, Action callback)
    {
        if (SendingService()) return false;
        Send(CMD_ID.PayToUpgradeDevil, new PayToUpgradeDevilREQ { devilId = id, requiredJewels = jewels }, _ => Paid(callback));
        return true;
    }

    public void InstantReviveDevil(long id, Action<Command> callback)
    {
        if (SendingService()) return;
        Send(CMD_ID.PayToReviveDevil, new PayToReviveDevilREQ { devilId = id }, command =>
        {
            PushNotificationService.Instance.ResetPushNotification();
            callback(command);
        });
    }

    void Paid(Action callback)
    {
        sending = false;
        PushNotificationService.Instance.ResetPushNotification();
        callback();
    }
}
