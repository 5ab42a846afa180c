/*
 * Checks that building, guard and language rows fit together for the home dungeon: a buildable
 * kind can be upgraded, walls are free, guards keep up with their rooms, and announcements point
 * at local pages. The rules in All are independent and yield problems lazily from the ContentSet
 * they are given.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>Rows the home dungeon leans on: second levels, a free wall, guards at every room level and the news page.</summary>
public static class HomeRules
{
    // The local server serves the game's pages under this path of its storage.
    private const string PagePath = "pages/";

    public static IEnumerable<ContentRule> All =>
    [
        new("Every buildable kind has a level 2 to upgrade to", SecondLevels),
        new("The wall costs nothing at any level", FreeWall),
        new("A guard kind has a level for every level of the rooms it guards", GuardLevels),
        new("Each language's announcement is a page of the local server", NewsPages),
    ];

    private static IEnumerable<Problem> SecondLevels(ContentSet c)
    {
        foreach (var kind in c.Rows<BuildingSetting>().Where(b => b.isCanBuild && c.BuildingLevel(b.id, 2) is null))
        {
            yield return c.At(kind, $"{kind.id} can be built but has no level 2");
        }
    }

    private static IEnumerable<Problem> FreeWall(ContentSet c)
    {
        foreach (var row in c.Rows<BuildingLevelSetting>().Where(r => r.id == BuildingIds.Wall && r.upgradeResource != 0))
        {
            yield return c.At(row, $"wall level {row.lv} costs {row.upgradeResource}; walls are placed without a price check");
        }
    }

    private static IEnumerable<Problem> GuardLevels(ContentSet c)
    {
        // Level rows of one room repeat its guard, so Distinct keeps a gap from being reported
        // once per row. A room whose guard changes by level gives several pairs, and each guard
        // then needs all of the room's levels.
        var rooms = c.Rows<BuildingLevelSetting>().Where(r => r.guardID != 0).Select(r => (Room: r.id, Guard: r.guardID)).Distinct();
        foreach (var (room, guard) in rooms)
        {
            for (var lv = 1; lv <= (c.Building(room)?.maxLV ?? 0); lv++)
            {
                if (c.HybridLevel(guard, lv) is null)
                {
                    yield return ContentSet.In<HybridLevelSetting>($"guard {guard} of room {room} has no level {lv}");
                }
            }
        }
    }

    private static IEnumerable<Problem> NewsPages(ContentSet c)
    {
        // Ordinal comparison is case-sensitive: pages/en.html passes, /pages/en.html and
        // pages/en.HTML do not.
        foreach (var language in c.Rows<LanguageSetting>().Where(l => !l.gamePostURL.StartsWith(PagePath, StringComparison.Ordinal) || !l.gamePostURL.EndsWith(".html", StringComparison.Ordinal)))
        {
            yield return c.At(language, $"{language.localizationCode}'s announcement {language.gamePostURL} is no {PagePath}….html page of the local server");
        }
    }
}
