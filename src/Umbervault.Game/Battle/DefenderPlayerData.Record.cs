using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Battle;

// The defending side as the replay's first action holds it.
public partial class DefenderPlayerData
{
    /// <summary>The amounts given out (0 without a search answer), the start amounts, and the guarding demon when there is one.</summary>
    public void SetActionModel(ActionModel action)
    {
        action.AddLong(data?.maxGaveOutGold ?? 0);
        action.AddLong(data?.maxGaveOutStones ?? 0);
        action.AddLong(data?.maxGaveOutSouls ?? 0);
        action.AddLong(battleStartGold);
        action.AddLong(battleStartStones);
        action.AddLong(battleStartSouls);
        action.AddBool(defenderDevil is not null);
        if (defenderDevil is { } devil)
        {
            action.AddLong(devil.devilId);
            action.AddLong(devil.level);
        }
    }

    /// <summary>Reads what <see cref="SetActionModel"/> wrote: a search answer holding only the amounts given out, so the replay plunders again.</summary>
    public void LoadActionModel(ActionModel action)
    {
        data = new SearchBattleOpponentACK { maxGaveOutGold = action.GetInt(), maxGaveOutStones = action.GetInt(), maxGaveOutSouls = action.GetInt() };
        gold = new Data.Player.ResourcesValue(data.maxGaveOutGold);
        stones = new Data.Player.ResourcesValue(data.maxGaveOutStones);
        souls = new Data.Player.ResourcesValue(data.maxGaveOutSouls);
        battleStartGold = action.GetInt();
        battleStartStones = action.GetInt();
        battleStartSouls = action.GetInt();
        defenderDevil = action.GetBool() ? new UserDevil { devilId = action.GetLong(), level = action.GetInt() } : null;
    }
}
