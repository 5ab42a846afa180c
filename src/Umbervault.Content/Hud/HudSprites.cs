/*
 * Gives compile-time names to the sprites that the home screen and the layouts beside it ask for
 * by string. Templates pass these constants where a sprite name is wanted: the player's card draws
 * its badge and burst from them, the upgrade notice marks its entries with them, and the visit
 * screen borrows the chat and raid button pictures. Being constants, the values are copied into
 * the code that uses them, so a changed value reaches another assembly after that assembly is
 * rebuilt.
 */
using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Hud;

/// <summary>The home screen's pictures (content/sprites/hud/*.svg): feature buttons, building actions and marks.</summary>
[ResourceName(ResourceKind.Sprite)]
public static class HudSprites
{
    public const string Raid = "hud_raid";
    public const string Build = "hud_build";
    public const string Barracks = "hud_barracks";
    public const string GuildWar = "hud_guildwar";
    public const string Bag = "icon_bag";
    public const string Settings = "hud_settings";
    public const string Mail = "hud_mail";
    public const string Quests = "hud_quests";
    public const string Ranks = "hud_ranks";
    public const string News = "hud_news";
    public const string Help = "hud_help";
    public const string Plans = "hud_plans";
    public const string Walls = "hud_walls";
    public const string Follow = "hud_follow";
    /// <summary>
    /// A separate picture from Rotate below, which is "act_turn"; the two values are not
    /// interchangeable.
    /// </summary>
    public const string Turn = "hud_turn";
    public const string Advert = "icon_ad";
    public const string Chat = "hud_chat";
    public const string Trophy = "hud_trophy";
    public const string Shield = "hud_shield";
    public const string LevelBadge = "hud_level";
    public const string Arrow = "hud_arrow";
    public const string Crown = "hud_crown";
    public const string Decor = "hud_decor";
    public const string Burst = "hud_burst";
    public const string RaidFace = "hud_raid_button";
    public const string Veil = "hud_veil";

    public const string Info = "act_info";
    public const string Upgrade = "act_upgrade";
    public const string Finish = "act_finish";
    public const string Hurry = "act_hurry";
    public const string Rotate = "act_turn";
    public const string Unlock = "act_unlock";
    public const string Guard = "act_guard";
    public const string Train = "act_train";
    public const string Hatch = "act_hatch";
    public const string Collect = "act_collect";
    public const string Remove = "act_remove";
}
