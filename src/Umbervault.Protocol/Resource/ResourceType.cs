namespace Umbervault.Protocol.Resource;

/// <summary>The currencies, counters and stores a price, a reward or a store can name. 6 is reserved.</summary>
public enum ResourceType
{
    None = 0,
    Gold = 1,
    Stone = 2,
    Soul = 3,
    Jewel = 4,
    HonorPoint = 5,
    Slave = 7,
    Cost = 8,
    Trophy = 9,
    Experience = 10,
    ActionPoint = 11,
}
