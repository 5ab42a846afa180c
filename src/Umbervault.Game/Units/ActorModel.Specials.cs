using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units;

// Special abilities: when they come into force and end, and what damage, traps, searches and summoners ask of them.
public partial class ActorModel
{
    /// <summary>The hybrid id of a summoned soldier.</summary>
    public const int SummonSoliderID = 130402;

    const float SpeedUpSeconds = 10;
    const int FirstAtkCharges = 1, AtkRangeUpCharges = 2;

    /// <summary>Brings every ability of the template into force and works the live values out with them; the unit's machine does this when it starts.</summary>
    public void InitSpecialData()
    {
        useingSpList.Clear();
        useingSpList.AddRange(spData);
        float now = Time.GameSeconds;
        foreach (var special in spData)
        {
            switch (special.specType)
            {
                case SpecialType.FirstAtk: special.count = FirstAtkCharges; break;
                case SpecialType.SpeedUp: special.endTime = now + SpeedUpSeconds; break;
                case SpecialType.AtkRangeUp: special.count = AtkRangeUpCharges; break;
                case SpecialType.FirstHide: special.endTime = now + special.specValue; break;
            }
            if (special.effectPrefab is { } effect)
                EffectManager.Instance.PlayEffect(effect, null, Transform, played => special.effect = played);
        }
        foreach (var special in spData)
        {
            if (special.specType == SpecialType.FirstHide) diving = true;
            else if (special.specType == SpecialType.AtkRangeUp) atkRangeRate = special.specValue;
        }
        // The machine starts after the model's first recomputation, which knew none of these yet.
        InitBuffAndSpValue();
    }

    /// <summary>Timed abilities end when their time has come, charged ones when their charges are spent.</summary>
    void EndSpecials()
    {
        float now = Time.GameSeconds;
        for (int i = useingSpList.Count - 1; i >= 0; i--)
        {
            var special = useingSpList[i];
            bool ends = special.specType switch
            {
                SpecialType.SpeedUp or SpecialType.FirstHide => now >= special.endTime,
                SpecialType.FirstAtk or SpecialType.AtkRangeUp => special.count <= 0,
                _ => false,
            };
            if (!ends) continue;
            if (special.specType == SpecialType.FirstHide) diving = false;
            else if (special.specType == SpecialType.AtkRangeUp) atkRangeRate = 0;
            useingSpList.RemoveAt(i);
            InitBuffAndSpValue();
        }
    }

    SpecialData? First(SpecialType type) => Array.Find(spData, s => s.specType == type);

    public bool IsCross() => First(SpecialType.Cross) is not null;

    public bool IsFirstAtk() => Array.Exists(spData, s => s.specType == SpecialType.FirstAtk && s.count > 0);

    /// <summary>The factor of the first charged first strike; 1 without one.</summary>
    public float GetFirstAtkPercent() =>
        Array.Find(spData, s => s.specType == SpecialType.FirstAtk && s.count > 0)?.specValue ?? 1;

    public void AddFirstCount(int n)
    {
        foreach (var special in spData)
            if (special.specType is SpecialType.FirstAtk or SpecialType.AtkRangeUp) special.count += n;
    }

    public bool IsAddRange() => First(SpecialType.AtkRangeUp) is not null;

    public void UpdateSummonCD()
    {
        foreach (var special in spData)
            if (special.specType == SpecialType.SummonCD) special.tempCD = Time.GameSeconds + special.specValue;
    }

    /// <summary>Whether the summon cool-down has passed; never for a unit that cannot summon.</summary>
    public bool IsSummonCD() => First(SpecialType.SummonCD) is { } summon && Time.GameSeconds >= summon.tempCD;

    public int GetSummonID() => SummonSoliderID;

    /// <summary>Where the next summons stand around the transform; none for a unit that cannot summon.</summary>
    public List<Vector3>? GetSummonPos(Transform trans, int count)
    {
        if (First(SpecialType.SummonCD) is not { } summon) return null;
        summon.posList ??= [];
        summon.posList.Clear();
        var leader = trans.SceneObject.GetComponent<ActorController>();
        for (int i = 0; i < count; i++) summon.posList.Add(leader is null ? trans.Position : AddressConversion.GetCanFollowPos(i, leader));
        return summon.posList;
    }
}
