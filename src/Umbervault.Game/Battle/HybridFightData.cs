using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Battle;

/// <summary>A soldier card of an attack: one hybrid kind at one level, with a number of deployments.</summary>
public class HybridFightData
{
    /// <summary>The army entry the card was made from; none when made from id, level and count.</summary>
    public UserHybrid? hybird;

    public HybridData hybridData = null!;
    public int availableFightCount;
    public int putCount;

    /// <summary>Raised with the share of the kind's hit points still undeployed or alive on the field.</summary>
    public event Action<float>? onHpChange;

    public HybridFightData(UserHybrid hybrid)
    {
        hybird = hybrid;
        Init(hybrid.hybridId, hybrid.level, hybrid.count);
    }

    public HybridFightData(long id, int lv, int count) => Init(id, lv, count);

    public void Init(long id, int lv, int count)
    {
        hybridData = new HybridData(id, lv);
        availableFightCount = count;
        putCount = 0;
    }

    /// <summary>The soldiers a summoner brings: three of the summoned kind at level 1.</summary>
    public static HybridFightData GetSummonFightData() => new(ActorModel.SummonSoliderID, 1, 3);

    /// <summary>Takes a deployment; false when none is left.</summary>
    public bool Put()
    {
        if (GetRemainPutCount() < 1) return false;
        putCount++;
        return true;
    }

    public int GetRemainPutCount() => availableFightCount - putCount;

    public int GetRemainHp() => hybridData.GetHp() * GetRemainPutCount();

    public int GetAllHp() => hybridData.GetHp() * availableFightCount;

    /// <summary>Raises the share of hit points left: undeployed plus <paramref name="addHp"/>, the living deployed units'; 0 for a card of none.</summary>
    public void CalculateHpRate(float addHp) => onHpChange?.Invoke(GetAllHp() > 0 ? (GetRemainHp() + addHp) / GetAllHp() : 0);

    public long GetID() => hybridData.GetID();

    public int GetLv() => hybridData.GetLv();

    public string GetIconName() => hybridData.GetIconName();

    public string GetPrefabName() => hybridData.GetPrefab();
}
