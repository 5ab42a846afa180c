/*
 * Checks the art names in the level and decoration tables against the ids they belong to. Arts
 * gathers the rows of four tables into one shape with the base each should have, and Names and
 * Shared work on that list. Summoner and Layers read HybridLevelSetting directly, because they
 * concern particular ids. The rules yield their problems lazily, one for each row or shared base
 * at fault.
 */
using System.Text.RegularExpressions;

namespace Umbervault.Content.Tests.Rules;

/// <summary>
/// Art names: the code splits a `prefab` at "_" into a base that names the template and art folder, and a number.
/// The base is a kind prefix and the id's last three digits, so one kind's art never answers for another.
/// </summary>
public static partial class ArtRules
{
    private const int MaxSummons = 3;

    public static IEnumerable<ContentRule> All =>
    [
        new("Art names are <Base>_<n>, the base a prefix and the last three digits of the id", Names),
        new("No two kinds share an art base", Shared),
        new("The summoner's art number is its summon cap, at most 3", Summoner),
        new("130401 is Hy401 and 130503 is Hy503, whose names set their range layers", Layers),
    ];

    /// <summary>
    /// No underscore may stand inside the base: "Hy401_2" gives the base Hy401 and the number 2,
    /// while "Hy_401_2" does not match.
    /// </summary>
    [GeneratedRegex(@"^([A-Za-z0-9]+)_([0-9]+)$")]
    private static partial Regex Art();

    public static string? BaseOf(string prefab) => Art().Match(prefab) is { Success: true } m ? m.Groups[1].Value : null;

    /// <summary>
    /// For example 220005 with the prefix Tr gives Tr005; the format keeps the leading zeros.
    /// </summary>
    private static string Expected(long id, string prefix) => prefix + (id % 1000).ToString("000");

    /// <summary>
    /// A null base means that the form is checked but the base is free, as for the wall and the
    /// decorations. For buildings the id without its last four digits picks the prefix, so 220005
    /// gives 22 and Tr, and 210001 falls through to Bu.
    /// </summary>
    private static IEnumerable<(ProtoRecord Row, long Id, string Prefab, string? Base)> Arts(ContentSet c) =>
        c.Rows<BuildingLevelSetting>().Select(r => ((ProtoRecord)r, r.id, r.prefab,
                r.id == BuildingIds.Wall ? null : Expected(r.id, (r.id / 10000) switch { 22 => "Tr", 23 => "Mi", _ => "Bu" })))
            .Concat(c.Rows<DevilLevelSetting>().Select(r => ((ProtoRecord)r, r.id, r.prefab, (string?)Expected(r.id, "De"))))
            .Concat(c.Rows<HybridLevelSetting>().Select(r => ((ProtoRecord)r, r.id, r.prefab,
                (string?)Expected(r.id, KnownIds.IsChallenger(r.id) ? "Br" : "Hy"))))
            .Concat(c.Rows<DecorationSetting>().Select(r => ((ProtoRecord)r, r.id, r.prefab, (string?)null)));

    private static IEnumerable<Problem> Names(ContentSet c)
    {
        foreach (var (row, id, prefab, expected) in Arts(c))
        {
            var found = BaseOf(prefab);
            if (found is null)
            {
                yield return c.At(row, $"art name '{prefab}' of {id} is not <Base>_<n>");
            }
            else if (expected is not null && found != expected)
            {
                yield return c.At(row, $"art name '{prefab}' of {id} must have the base {expected}");
            }
        }
    }

    private static IEnumerable<Problem> Shared(ContentSet c)
    {
        // The levels of one kind share a base, so different ids are counted, not rows. This
        // catches what Names lets through: 210001 and 240001 would both be expected to use Bu001.
        // Names without a base are left to Names.
        var owners = Arts(c).Where(a => BaseOf(a.Prefab) is not null)
            .GroupBy(a => BaseOf(a.Prefab)).Where(g => g.Select(a => a.Id).Distinct().Count() > 1);
        foreach (var group in owners)
        {
            yield return c.At(group.First().Row, $"the art base {group.Key} serves {string.Join(" and ", group.Select(a => a.Id).Distinct())}");
        }
    }

    private static IEnumerable<Problem> Summoner(ContentSet c)
    {
        foreach (var row in c.Rows<HybridLevelSetting>().Where(r => r.id == KnownIds.Summoner))
        {
            // A name that does not match gives 0, which lies outside the range and is reported as
            // well.
            var number = Art().Match(row.prefab) is { Success: true } m ? int.Parse(m.Groups[2].Value) : 0;
            if (number is < 1 or > MaxSummons)
            {
                yield return c.At(row, $"the summoner's art number {number} is its summon cap and must lie from 1 to {MaxSummons}");
            }
        }
    }

    private static IEnumerable<Problem> Layers(ContentSet c)
    {
        foreach (var (id, name) in new[] { (KnownIds.Summoner, "Hy401"), (KnownIds.Curer, "Hy503") })
        {
            foreach (var row in c.Rows<HybridLevelSetting>().Where(r => r.id == id && BaseOf(r.prefab) != name))
            {
                yield return c.At(row, $"{id} must be named {name}");
            }
        }

        // This is the other half of the rule: no other id may carry these names. It looks for the
        // text anywhere in the prefab, so "Hy4012_1" is refused although its base differs from
        // Hy401.
        foreach (var row in c.Rows<HybridLevelSetting>().Where(r => r.id != KnownIds.Summoner && r.id != KnownIds.Curer
                     && (r.prefab.Contains("Hy401") || r.prefab.Contains("Hy503"))))
        {
            yield return c.At(row, $"the art name '{row.prefab}' would move {row.id} to another range layer");
        }
    }
}
