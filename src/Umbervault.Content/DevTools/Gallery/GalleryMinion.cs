using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.DevTools.Gallery;

/// <summary>A row of the gallery's minion list: who, what they do, and what they cost to keep.</summary>
public sealed record GalleryMinion(string Icon, string Name, string Role, ResourceType Upkeep, long Cost)
{
    public static IReadOnlyList<GalleryMinion> Starting { get; } =
    [
        new("icon_worker", "Grub the Imp", "Digs, hauls, complains", ResourceType.Gold, 20),
        new("icon_bravesoul", "Flicker", "Lights the halls, scares guests", ResourceType.Soul, 5),
        new("icon_worker", "Snib the Imp", "Digs slightly less", ResourceType.Gold, 18),
        new("icon_stone", "Pebble", "A golem of few words", ResourceType.Stone, 40),
        new("icon_bravesoul", "Wailing Wisp", "Mostly wails", ResourceType.Soul, 8),
    ];

    /// <summary>Who answers a summons, in turn.</summary>
    public static GalleryMinion Summoned(int index) => new("icon_worker", $"Fresh Imp #{index}", "Eager, for now", ResourceType.Gold, 15);
}
