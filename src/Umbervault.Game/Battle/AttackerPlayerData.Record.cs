using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Battle;

// The attacking side as the replay's first action holds it.
public partial class AttackerPlayerData
{
    /// <summary>Name; each amount and its maximum, the start amounts; the demon card when there is one; the soldier cards.</summary>
    public void SetActionModel(ActionModel action)
    {
        action.AddString(name);
        foreach (var amount in new[] { gold, stones, souls })
        {
            action.AddLong(amount?.value ?? 0);
            action.AddLong(amount?.maxValue ?? 0);
        }
        action.AddLong(battleStartGold);
        action.AddLong(battleStartStones);
        action.AddLong(battleStartSouls);
        action.AddBool(devilFightData is not null);
        if (devilFightData is { } devil)
        {
            action.AddLong(devil.devil.devilId);
            action.AddLong(devil.devil.level);
        }
        action.AddLong(hybridFightDataList.Count);
        foreach (var card in hybridFightDataList)
        {
            action.AddLong(card.hybridData.GetID());
            action.AddLong(card.hybridData.GetLv());
            action.AddLong(card.availableFightCount);
        }
    }

    /// <summary>Reads what <see cref="SetActionModel"/> wrote, into fresh amounts and cards with nothing deployed.</summary>
    public void LoadActionModel(ActionModel action)
    {
        name = action.GetString();
        gold = ReadAmount(action);
        stones = ReadAmount(action);
        souls = ReadAmount(action);
        battleStartGold = action.GetInt();
        battleStartStones = action.GetInt();
        battleStartSouls = action.GetInt();
        devilFightData = action.GetBool() ? new DevilFightData(new UserDevil { devilId = action.GetLong(), level = action.GetInt() }) : null;
        int count = action.GetCount(3);
        hybridFightDataList = [];
        for (int i = 0; i < count; i++)
            hybridFightDataList.Add(new HybridFightData(action.GetLong(), action.GetInt(), action.GetInt()));
    }

    static ResourcesValueWithMaxValue ReadAmount(ActionModel action)
    {
        int value = action.GetInt();
        return new ResourcesValueWithMaxValue(value, action.GetInt(), false);
    }
}
