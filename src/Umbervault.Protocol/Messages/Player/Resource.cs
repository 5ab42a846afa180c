namespace Umbervault.Protocol.Messages.Player;

/// <summary>Scope of the resource kinds, which type the costs and yields of records and tables.</summary>
public static class Resource
{
    /// <summary>A kind of resource; 6 is reserved.</summary>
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
}
