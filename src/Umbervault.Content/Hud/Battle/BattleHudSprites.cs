using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Hud.Battle;

/// <summary>The battle screens' own pictures (content/sprites/hud/bhud_*.svg).</summary>
[ResourceName(ResourceKind.Sprite)]
public static class BattleHudSprites
{
    public const string Star = "bhud_star";
    public const string StarEmpty = "bhud_star_empty";

    /// <summary>A soft dark oval that figures over the dungeon stand on, so they read over the brightest room.</summary>
    public const string Shade = "bhud_shade";

    public const string GiveUp = "bhud_giveup";
    public const string Next = "bhud_next";
    public const string Clock = "bhud_clock";
    public const string Speed = "bhud_speed";
    public const string Pause = "bhud_pause";
    public const string Target = "bhud_target";
    public const string Swords = "bhud_swords";
    public const string Skull = "bhud_skull";
    public const string Loot = "bhud_loot";
    public const string BraveSoul = "icon_bravesoul";
}
