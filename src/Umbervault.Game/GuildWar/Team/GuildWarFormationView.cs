/*
 * Gathers the cells of one formation drawing behind a single click event and passes shares, counts
 * and the selection on to them by section id. DefenderEditView creates it, listens to
 * sectionOnClick and calls the setters; the cells do the drawing.
 */
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.GuildWar.Team;

/// <summary>A formation drawing: one clickable cell per section; a click on a cell hands its section id on.</summary>
public sealed class GuildWarFormationView : BaseComponet
{
    public GuildWarSectionView[] guildWarSections = [];

    public event Action<long>? sectionOnClick;

    protected override void OnCreate()
    {
        foreach (var cell in guildWarSections)
        {
            // Cells start unmarked, whatever the prefab shows, until Select names one.
            cell.Select(false);
            cell.sectionButtonOnClick += SectionClick;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var cell in guildWarSections) cell.sectionButtonOnClick -= SectionClick;
    }

    void SectionClick(long sectionID) => sectionOnClick?.Invoke(sectionID);

    /// <summary>
    /// Gives the first cell with the id, or null, in which case the two setters below do nothing.
    /// </summary>
    public GuildWarSectionView? GetGuildWarSectionView(long sectionID) => Array.Find(guildWarSections, cell => cell.sectionID == sectionID);

    public void SetSectionProportion(long sectionID, int share) => GetGuildWarSectionView(sectionID)?.SetProportion(share);

    public void SetSectionDefenderCount(long sectionID, int count) => GetGuildWarSectionView(sectionID)?.SetDefenderCount(count);

    /// <summary>
    /// Goes through all cells, so the former selection is cleared in the same pass. An id without a
    /// cell leaves none marked.
    /// </summary>
    public void Select(long sectionID)
    {
        foreach (var cell in guildWarSections) cell.Select(cell.GetSectionID() == sectionID);
    }
}
