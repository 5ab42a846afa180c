/*
 * Maps a currency to its sprite name and its colour through two separate lookups that share no
 * table. A type missing from either still gets a result, so a new currency needs checking in both.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Game.Core.Shared;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.UI.Kit.Theme;

/// <summary>How each currency shows: its icon and its colour, never one without the other.</summary>
public static class CurrencyLook
{
    /// <summary>
    /// A null or empty name from the game's lookup falls back to the gold icon.
    /// </summary>
    public static string Icon(ResourceType type) => type == ResourceType.Slave
        ? KitSprites.Worker
        : Constants.UISpriteName.GetResourceSpriteName(type) is { Length: > 0 } name ? name : Constants.UISpriteName.GOLD;

    public static Color Tint(ResourceType type) => type switch
    {
        ResourceType.Gold => KitColors.Gold,
        ResourceType.Stone => KitColors.Stone,
        ResourceType.Soul => KitColors.Soul,
        ResourceType.Jewel => KitColors.Jewel,
        ResourceType.HonorPoint => KitColors.Honor,
        ResourceType.Slave => KitColors.Worker,
        _ => KitColors.Parchment,
    };
}
