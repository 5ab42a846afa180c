/*
 * Gathers the showcase's models into one ordered list that ShowcaseDirector filters and splits
 * into pages. Pages come in the order their names first appear here, and entries fill the stands
 * in list order. Each entry holds a function, so listing a model doesn't build it.
 */
using Umbervault.Content.Art.Buildings.Rooms;
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Art.Traps;
using Umbervault.Content.Art.Units;
using Umbervault.Content.Art.Units.Challengers;
using Umbervault.Content.Art.Units.Demons;
using Umbervault.Content.Art.Units.Troops;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>Every model the showcase shows, page by page, in the order the pages come: the dungeon's, then the folk.</summary>
public static class ModelCatalog
{
    /// <summary>
    /// The level in a label and the one passed to Build are written separately and must be changed
    /// together. The largest size on a page spaces all its stands: 2.2 gives cells of 3.5.
    /// </summary>
    public static readonly IReadOnlyList<ModelEntry> Entries =
    [
        .. BuildingShelf.Entries,
        new("Hy307 grunt", "Troops", () => Grunt.Build(1), 1.2f),
        new("Hy307 level 2", "Troops", () => Grunt.Build(2), 1.2f),
        .. Roster.All.Select((unit, i) => new ModelEntry($"{unit.Base}_2", i < 6 ? "Troops" : "Troops 2", () => UnitFigure.Build(unit, 2), 1.4f)),
        .. Heroes.All.Select(unit => new ModelEntry($"{unit.Base}_1", "Heroes", () => UnitFigure.Build(unit, 1), 1.3f)),
        new("De001 Grimmaw", "Demons", () => Grimmaw.Build(1), 2.2f),
        new("De001_2", "Demons", () => Grimmaw.Build(2), 2.2f),
        .. Demons.All.Select(unit => new ModelEntry($"{unit.Base}_2", "Demons", () => UnitFigure.Build(unit, 2), 2.2f)),
    ];
}
