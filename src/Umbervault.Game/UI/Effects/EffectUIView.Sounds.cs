/*
 * Picks the sound path for a gain: drop sounds accompany the burst, fly sounds start with the
 * icon's flight, and a null result makes the caller's Sound helper play nothing.
 */
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI.Effects;

public partial class EffectUIView
{
    public const string GoldDropSound = "Audios/Effect/sys020";
    public const string StoneDropSound = "Audios/Effect/sys019";
    public const string SoulDropSound = "Audios/Effect/sys032";
    public const string GoldFlySound = "Audios/Effect/sys033";
    public const string StoneFlySound = "Audios/Effect/sys034";
    public const string SoulFlySound = "Audios/Effect/sys035";

    public static string? DropSound(ResourceType type) => type switch
    {
        ResourceType.Gold => GoldDropSound,
        ResourceType.Stone => StoneDropSound,
        ResourceType.Soul => SoulDropSound,
        _ => null,
    };

    /// <summary>
    /// Jewel falls to null, so a jewel flying as a resource is silent, while the AwardType overload
    /// gives it the gold sound.
    /// </summary>
    public static string? FlySound(ResourceType type) => type switch
    {
        ResourceType.Gold => GoldFlySound,
        ResourceType.Stone => StoneFlySound,
        ResourceType.Soul => SoulFlySound,
        _ => null,
    };

    /// <summary>
    /// Matches by name because Soul and Stone are numbered differently in ResourceType; don't cast
    /// between them.
    /// </summary>
    public static string? FlySound(AwardType awardType) => awardType switch
    {
        AwardType.Soul => SoulFlySound,
        AwardType.Stone => StoneFlySound,
        AwardType.Coin or AwardType.Jewel or AwardType.Item or AwardType.GuildBox => GoldFlySound,
        _ => null,
    };
}
