using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.General;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Data.Player;

/// <summary>
/// The player's amounts as shared value objects: the top bar, the shop and every cost check read the same object
/// and hear when it changes. The player state builds a group from the server's data and refreshes it in place.
/// </summary>
public sealed class UserOwnedResourcesData : ICloneable
{
    /// <summary>The constant that caps the workers, whatever the server sends.</summary>
    public const string WorkerMaximumKey = ConstantKeys.WorkerMaximum;

    public IResourcesValueWithMaxValue<int>? gold { get; set; }
    public IResourcesValueWithMaxValue<int>? stones { get; set; }
    public IResourcesValueWithMaxValue<int>? souls { get; set; }

    /// <summary>Free workers; the maximum counts the workers owned.</summary>
    public IResourcesValueWithMaxValue<int>? slaves { get; set; }

    public IResourcesValue<int>? jewels { get; set; }
    public IResourcesValue<int>? honorPoint { get; set; }

    /// <summary>The army cost maximum the server sends.</summary>
    public IResourcesValue<int>? maxCosts { get; set; }

    public IResourcesValue<long>? exp { get; set; }
    public IResourcesValueWithMaxValue<int>? ap { get; set; }

    /// <summary>Server seconds of the last action-point recovery.</summary>
    public long lastRecoveryActionPointTime { get; set; }

    public void SetGold(IResourcesValueWithMaxValue<int>? value) => gold = value;
    public void SetStones(IResourcesValueWithMaxValue<int>? value) => stones = value;
    public void SetSouls(IResourcesValueWithMaxValue<int>? value) => souls = value;
    public void SetJewels(IResourcesValue<int>? value) => jewels = value;
    public void SetHonorPoint(IResourcesValue<int>? value) => honorPoint = value;
    public void SetMaxCosts(IResourcesValue<int>? value) => maxCosts = value;
    public void SetExp(IResourcesValue<long>? value) => exp = value;
    public void SetAP(IResourcesValueWithMaxValue<int>? value) => ap = value;
    public void SetLastRecoveryActionPointTime(long time) => lastRecoveryActionPointTime = time;

    /// <summary>Stores the workers, then caps both their number and their maximum at "WorkerMaximum".</summary>
    public void SetSlaves(IResourcesValueWithMaxValue<int> value)
    {
        slaves = value;
        int cap = StaticTableData.instance.GetConstantValue<int>(WorkerMaximumKey);
        int owned = value.value;
        value.maxValue = Math.Min(value.maxValue, cap);
        value.value = Math.Min(owned, cap);
    }

    /// <summary>The value of gold, stones or souls; any other type has none here.</summary>
    public IResourcesValueWithMaxValue<int>? GetResource(ResourceType type)
    {
        switch (type)
        {
            case ResourceType.Gold: return gold;
            case ResourceType.Stone: return stones;
            case ResourceType.Soul: return souls;
            default:
                Log.Error("沒有對應資源ResourceType: " + type);
                return null;
        }
    }

    /// <summary>A group of clones; the workers are capped again and the recovery time is not copied.</summary>
    public object Clone()
    {
        var clone = new UserOwnedResourcesData
        {
            gold = (IResourcesValueWithMaxValue<int>?)gold?.Clone(),
            stones = (IResourcesValueWithMaxValue<int>?)stones?.Clone(),
            souls = (IResourcesValueWithMaxValue<int>?)souls?.Clone(),
            jewels = (IResourcesValue<int>?)jewels?.Clone(),
            honorPoint = (IResourcesValue<int>?)honorPoint?.Clone(),
            maxCosts = (IResourcesValue<int>?)maxCosts?.Clone(),
            exp = (IResourcesValue<long>?)exp?.Clone(),
            ap = (IResourcesValueWithMaxValue<int>?)ap?.Clone(),
        };
        if (slaves?.Clone() is IResourcesValueWithMaxValue<int> workers) clone.SetSlaves(workers);
        return clone;
    }
}
