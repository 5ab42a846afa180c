using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Devils;
using Umbervault.Server.Save;

namespace Umbervault.Server.Layout;

/// <summary>Hands an account a hatched demon at level 1, as if it had been summoned; one that is owned already stays as it is.</summary>
public static class DevilGrant
{
    public static bool Give(SaveTransaction save, string userId, long devilId)
    {
        var devils = save.AccountState.ReadOrNew(userId, DevilState.Devils);
        if (devils.userDevilList.Exists(devil => devil.devilId == devilId)) return false;
        devils.userDevilList.Add(new UserDevil { devilId = devilId, level = 1, status = DevilStatus.NORMAL });
        save.AccountState.Write(userId, DevilState.Devils, devils);
        return true;
    }
}
