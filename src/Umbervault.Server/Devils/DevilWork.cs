using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Devils;

/// <summary>
/// The hatchery's rules: a summon or upgrade is paid when it starts and ends on its timer, one level up; a dead
/// demon comes back on its timer or at once for souls; one demon at a time guards the dungeon.
/// </summary>
public static class DevilWork
{
    /// <summary>
    /// Ends every summon, upgrade and revival due by <paramref name="now"/>, or up to <paramref name="tolerance"/>
    /// seconds later for a client whose clock runs a little ahead.
    /// </summary>
    public static void Settle(Hatchery hatchery, long now, long tolerance)
    {
        foreach (var devil in hatchery.Devils)
        {
            if (devil.finishTime > now + tolerance) continue;
            if (devil.status == DevilStatus.UPGRADE) Finish(hatchery, devil);
            else if (devil.status == DevilStatus.DEAD) devil.status = DevilStatus.NORMAL;
        }
    }

    /// <summary>A summon or upgrade done: one level up (never past the kind's top), back to normal.</summary>
    public static void Finish(Hatchery hatchery, UserDevil devil)
    {
        int top = hatchery.Kind(devil.devilId)?.maxLV ?? devil.level + 1;
        devil.level = Math.Min(devil.level + 1, Math.Max(top, 1));
        devil.status = DevilStatus.NORMAL;
    }

    public static (StatusCode Status, UserDevil? Devil) Summon(Hatchery hatchery, long devilId, long now)
    {
        if (hatchery.Kind(devilId) is not { } kind || kind.maxLV == -1)
            return (StatusCode.StaticDevilNotExist, null);
        if (hatchery.Find(devilId) is { status: not DevilStatus.NOT_SUMMONED_YET })
            return (StatusCode.DevilStatusError, null);
        if (hatchery.Level(devilId, 1) is not { } first)
            return (StatusCode.StaticDevilLevelNotExist, null);
        if (!hatchery.Estate.TryPay(kind.SummonResourceType, kind.SummonResourceValue))
            return (StatusCode.ResouceNotEnough, null);
        var devil = hatchery.Find(devilId) ?? Add(hatchery, devilId);
        devil.level = 0;
        devil.status = DevilStatus.UPGRADE;
        devil.finishTime = first.upgradeTime == 0 ? now - 1 : now + first.upgradeTime;
        return (StatusCode.Success, devil);
    }

    public static (StatusCode Status, UserDevil? Devil) Upgrade(Hatchery hatchery, long devilId, long now)
    {
        if (hatchery.Find(devilId) is not { } devil || devil.level < 1)
            return (StatusCode.UserDevilNotExist, null);
        if (devil.status is not (DevilStatus.NORMAL or DevilStatus.ATTACK))
            return (StatusCode.DevilStatusError, null);
        if (hatchery.Kind(devilId) is not { } kind || devil.level >= kind.maxLV)
            return (StatusCode.DevilMaxLevelReach, null);
        if (hatchery.Level(devilId, devil.level + 1) is not { } next)
            return (StatusCode.StaticDevilLevelNotExist, null);
        if (!hatchery.Estate.TryPay(kind.upgradeResourceType, next.upgradeResource))
            return (StatusCode.ResouceNotEnough, null);
        devil.status = DevilStatus.UPGRADE;
        devil.finishTime = now + next.upgradeTime;
        return (StatusCode.Success, devil);
    }

    /// <summary>The chosen demon guards the dungeon; the one that guarded it before stands down.</summary>
    public static (StatusCode Status, UserDevil? Devil) ToWar(Hatchery hatchery, long devilId)
    {
        if (hatchery.Find(devilId) is not { level: > 0 } devil)
            return (StatusCode.UserDevilNotExist, null);
        if (devil.status is not (DevilStatus.NORMAL or DevilStatus.ATTACK))
            return (StatusCode.DevilStatusError, null);
        foreach (var other in hatchery.Devils)
            if (other.status == DevilStatus.ATTACK) other.status = DevilStatus.NORMAL;
        devil.status = DevilStatus.ATTACK;
        return (StatusCode.Success, devil);
    }

    /// <summary>The guard stands down; a demon that was not guarding is left as it is.</summary>
    public static StatusCode CancelToWar(Hatchery hatchery, long devilId)
    {
        if (hatchery.Find(devilId) is not { } devil)
            return StatusCode.UserDevilNotExist;
        if (devil.status == DevilStatus.ATTACK) devil.status = DevilStatus.NORMAL;
        return StatusCode.Success;
    }

    /// <summary>A dead demon back at once for the souls of its level's revival.</summary>
    public static (StatusCode Status, UserDevil? Devil) Revive(Hatchery hatchery, long devilId)
    {
        if (hatchery.Find(devilId) is not { status: DevilStatus.DEAD } devil)
            return (StatusCode.DevilStatusError, null);
        int price = hatchery.Level(devilId, devil.level)?.revivalSoul ?? 0;
        if (!hatchery.Estate.TryPay(Resource.ResourceType.Soul, price))
            return (StatusCode.ResouceNotEnough, null);
        devil.status = DevilStatus.NORMAL;
        return (StatusCode.Success, devil);
    }

    static UserDevil Add(Hatchery hatchery, long devilId)
    {
        var devil = new UserDevil { devilId = devilId };
        hatchery.Devils.Add(devil);
        return devil;
    }
}
