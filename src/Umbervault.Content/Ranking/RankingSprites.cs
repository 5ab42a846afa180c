/*
 * Holds sprite names as constants for window builders to pass to kit calls such as Picture; being
 * const, the values are compiled into the code using them.
 */
namespace Umbervault.Content.Ranking;

/// <summary>The pictures of the invasion, league and profile windows.</summary>
public static class RankingSprites
{
    public const string Star = "icon_star";
    public const string StarEmpty = "icon_star_empty";
    public const string ActionPoint = "icon_ap";
    public const string Lock = "icon_lock";
    public const string Trophy = "icon_rankpoint";
    public const string Crown = "GuildPoint";
    public const string Info = "icon_info";
    public const string Soul = "icon_bravesoul";
}
