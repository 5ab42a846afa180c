using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Data;

/// <summary>
/// How much of a resource the signed-in player owns. The player state installs <see cref="Amount"/>; none (no hook,
/// or a none answer) means the player's resources are not loaded yet.
/// </summary>
public static class OwnedResources
{
    public static Func<ResourceType, long?>? Amount { get; set; }

    public static long? Of(ResourceType type) => Amount?.Invoke(type);
}
