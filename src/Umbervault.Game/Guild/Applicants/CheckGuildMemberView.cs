/*
 * Keeps the rows of the applicant list in step with its scene objects. Open rebuilds all rows and
 * wires their clicks to guild events that carry the row, which the Check state answers. Remove
 * takes out a single row without a new request to the server.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Applicants;

/// <summary>The players who applied to the guild, a row each.</summary>
public sealed class CheckGuildMemberView : GuildPanel
{
    public Button? closeButton, backgroundEvent;
    public Transform? grid;
    public SceneObject? guildMemberCheckItem;
    public ScrollView? scrollView;

    [NonSerialized] public List<CheckGuildMemberItemView> checkGuildMemberItemViews = [];

    protected override void Hook()
    {
        OnRaise(closeButton, GuildEventArgs.Action.ReturnClick);
        OnRaise(backgroundEvent, GuildEventArgs.Action.BackgroundClick);
        // The drag start is a plain event subscription, so OnDestroy has to detach it itself.
        if (scrollView is not null) scrollView.DragStarted += DragStarted;
    }

    void DragStarted() => Raise(GuildEventArgs.Action.OnDragStart);

    protected override void OnDestroy()
    {
        if (scrollView is not null) scrollView.DragStarted -= DragStarted;
        base.OnDestroy();
    }

    public void Open(List<GuildApplicants>? applicants)
    {
        // Clears the rows of an earlier opening first, so entering the list again does not show
        // applicants twice.
        GuildRows.Clear(checkGuildMemberItemViews);
        foreach (var applicant in applicants ?? [])
        {
            // When no row can be made, that applicant is skipped and the rest still get theirs.
            if (GuildRows.Add<CheckGuildMemberItemView>(grid, guildMemberCheckItem) is not { } row) continue;
            row.Set(applicant);
            // The row travels as the event's payload, and the state reads the applicant from it.
            row.allowEvent.Add(r => Raise(GuildEventArgs.Action.AllowGuildMemberJoin, r));
            row.refuseEvent.Add(r => Raise(GuildEventArgs.Action.RefuseGuildMemberJoin, r));
            row.onClickEvent.Add(r => Raise(GuildEventArgs.Action.OnClickGuildApplicant, r));
            checkGuildMemberItemViews.Add(row);
        }
        GuildRows.Relayout(grid);
    }

    /// <summary>
    /// Does nothing when no row has this id, so it may be called for an applicant already gone. The
    /// row leaves the list before its object is destroyed, and the grid is laid out last to close
    /// the gap.
    /// </summary>
    public void Remove(string userId)
    {
        if (checkGuildMemberItemViews.Find(r => r.guildApplicant?.userId == userId) is not { } row) return;
        checkGuildMemberItemViews.Remove(row);
        SceneObject.DestroyImmediate(row.SceneObject);
        GuildRows.Relayout(grid);
    }
}
