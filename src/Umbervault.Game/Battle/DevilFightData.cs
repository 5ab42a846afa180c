using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Battle;

/// <summary>The demon card of an attack: the demon the attacker brings, placed once at most.</summary>
public class DevilFightData
{
    public UserDevil devil;
    public DevilData devilData;
    public int availableFightCount = 1;
    public int putCount;

    /// <summary>Raised with the share of the demon's hit points still undeployed or alive.</summary>
    public event Action<float>? onHpChange;

    public DevilFightData(UserDevil devil)
    {
        this.devil = devil;
        devilData = new DevilData(devil.devilId, devil.level);
    }

    /// <summary>Takes a deployment; false when none is left.</summary>
    public bool Put()
    {
        if (GetRemainPutCount() < 1) return false;
        putCount++;
        return true;
    }

    public int GetRemainPutCount() => availableFightCount - putCount;

    public int GetRemainHp() => devilData.GetHp() * GetRemainPutCount();

    public int GetAllHp() => devilData.GetHp() * availableFightCount;

    /// <summary>Raises the share of hit points left: undeployed plus <paramref name="addHp"/>, the deployed demon's; 0 for a card of none.</summary>
    public void CalculateHpRate(float addHp) => onHpChange?.Invoke(GetAllHp() > 0 ? (GetRemainHp() + addHp) / GetAllHp() : 0);

    public long GetID() => devilData.GetID();

    public int GetLv() => devilData.GetLv();

    public string GetIconName() => devilData.GetIconName();

    public string GetPrefabName() => devilData.GetPrefab();
}
