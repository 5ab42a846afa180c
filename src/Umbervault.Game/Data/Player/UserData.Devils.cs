using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Net;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Devils;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Data.Player;

// The demons and their revival and upgrade timers, which the server confirms when they run out.
public sealed partial class UserData
{
    public List<UserDevil>? userDevilData { get; set; }

    public void SetUserDevilData(List<UserDevil> list) => userDevilData = list;

    /// <summary>Takes a demon's level, status and timer (its buff stays), or appends a demon not yet known.</summary>
    public void SetUserDevilData(UserDevil? devil)
    {
        if (devil is null) return;
        userDevilData ??= [];
        var known = userDevilData.Find(d => d.devilId == devil.devilId);
        if (known is null)
        {
            userDevilData.Add(devil);
            return;
        }
        known.level = devil.level;
        known.status = devil.status;
        known.finishTime = devil.finishTime;
    }

    static bool IsBusy(UserDevil devil) => devil.status is DevilStatus.DEAD or DevilStatus.UPGRADE;

    /// <summary>The demons reviving or upgrading whose timer is still running.</summary>
    public List<UserDevil> GetChangingDevil()
    {
        long now = ServerTime;
        return userDevilData?.FindAll(d => IsBusy(d) && now < d.finishTime) ?? [];
    }

    public UserDevil? GetAttackDevil() => ActorService.GetGuradDevil(userDevilData);

    /// <summary>
    /// Asks the server to confirm every demon whose timer has run out, on every call until its answer arrives.
    /// True when no demon is reviving or upgrading at all.
    /// </summary>
    public bool IsDevilsRevivingOrUpgrading()
    {
        if (userDevilData is null) return true;
        long now = ServerTime;
        foreach (var devil in userDevilData.Where(d => IsBusy(d) && d.finishTime <= now).ToList())
            NetworkManager.instance.SendRequest(CMD_ID.ConfirmStatusDevil,
                new ConfirmStatusDevilREQ { devilId = devil.devilId }, ConfirmStatusDevilACK);
        return !userDevilData.Exists(IsBusy);
    }

    public void ConfirmStatusDevilACK(Command cmd) =>
        SetUserDevilData(Serializer.Deserialize<ConfirmStatusDevilACK>(cmd.Data ?? []).userDevil);
}
