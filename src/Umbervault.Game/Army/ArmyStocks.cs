using Umbervault.Game.Data.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Army;

/// <summary>The player's stock of a resource that army work is paid in; none for any other kind.</summary>
public static class ArmyStocks
{
    public static IResourcesValue<int>? Of(ResourceType type)
    {
        var owned = UserData.instance.userOwnedResources;
        return type switch
        {
            ResourceType.Gold => owned?.gold,
            ResourceType.Stone => owned?.stones,
            ResourceType.Soul => owned?.souls,
            ResourceType.Jewel => owned?.jewels,
            _ => null,
        };
    }
}
