using Umbervault.Game.Ranking;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Units;

/// <summary>An invading challenger: a hybrid's rows, when it enters, where it starts and the item pack it carries.</summary>
public class BraveData : HybridData
{
    public ChallengerInvasionAttackSetting? braveSetting;
    public RandomChallengerData? randomChallengerData;
    public Vector3 pos;

    /// <summary>The item pack the challenger carries; 0 for none.</summary>
    public long itemId;

    /// <summary>A challenger of an invasion level, starting at the put area its row's direction names.</summary>
    public BraveData(ChallengerInvasionAttackSetting setting)
    {
        braveSetting = setting;
        Load(setting.challengerID, setting.challengerLevel);
        pos = SceneLinks.GetPutAreaPosition((int)setting.putDirection - 1) ?? Vector3.Zero;
    }

    /// <summary>A challenger wandering into the home dungeon, starting at the first put area (or the origin).</summary>
    public BraveData(RandomChallengerData data)
    {
        randomChallengerData = data;
        Load(data.setting.challengerID, data.setting.demonThroneLV);
        pos = SceneLinks.GetPutAreaPosition(0) ?? Vector3.Zero;
    }

    /// <summary>When the challenger enters the invasion battle.</summary>
    public float GetTime() => braveSetting?.time ?? 0;

    public Vector3 GetInitPos() => pos;

    public int GetSoul() => braveSetting?.dropSouls ?? 0;
}
