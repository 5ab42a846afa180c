using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Invasion;

/// <summary>
/// Action points recover one per "ActionPointRecoveryTime" seconds below their maximum, counted from the recovery
/// stamp exactly as the client predicts them, so that a refresh agrees with what the player sees. Recovery stops
/// at the maximum; points that items raised above it stay.
/// </summary>
public static class ActionPoints
{
    public const long DefaultRecoveryTime = 600;

    public static void Settle(UserGameAssets assets, ServerTables tables, long now)
    {
        if (assets.currentAcitonPoint >= assets.maxActionPoint)
        {
            assets.lastRecoveryActionPointTime = now;
            return;
        }
        var interval = Math.Max(1, tables.Constant(ConstantKeys.ActionPointRecoveryTime, DefaultRecoveryTime));
        var diff = now - assets.lastRecoveryActionPointTime;
        var points = diff / interval;
        if (points == 0)
            return;
        if (points > 0)
            assets.currentAcitonPoint = (int)Math.Clamp(assets.currentAcitonPoint + points, 0, Math.Max(assets.currentAcitonPoint, assets.maxActionPoint));
        assets.lastRecoveryActionPointTime = now - (diff - points * interval);
    }
}
