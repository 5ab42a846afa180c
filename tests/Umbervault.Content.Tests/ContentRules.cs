/*
 * Joins the lists of the rule groups into one, built once, from which the tests take their cases.
 * A new group is checked only when it is added here.
 */
using Umbervault.Content.Tests.Rules;

namespace Umbervault.Content.Tests;

/// <summary>Every rule of the content check, by name.</summary>
public static class ContentRules
{
    public static IReadOnlyList<ContentRule> All { get; } =
    [
        .. ReferenceRules.All, .. LevelRules.All, .. TextRules.All, .. BuildingRules.All, .. UnitRules.All,
        .. ArtRules.All, .. UnlockRules.All, .. PriceRules.All, .. ConstantRules.All, .. RowRules.All,
        .. InvasionRules.All, .. GuildRules.All, .. ShopRules.All, .. RosterRules.All, .. HomeRules.All,
    ];

    /// <summary>
    /// Single throws on an unknown name, so a misspelt rule fails its test instead of checking
    /// nothing.
    /// </summary>
    public static ContentRule Named(string name) => All.Single(rule => rule.Name == name);
}
