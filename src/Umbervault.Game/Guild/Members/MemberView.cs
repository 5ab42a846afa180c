/*
 * Shows a list of guild members as rows and turns its buttons and drags into guild actions, which
 * the Member state answers in OnNotification. Open rebuilds the rows from the list it is given, so
 * a caller refreshes by calling it again after the data changes.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Members;

/// <summary>
/// A guild's member list, with mail to all and the rank rights for the own guild. Other screens show another
/// guild's members in it, without a menu and without mail to all.
/// </summary>
public sealed class MemberView : GuildPanel
{
    public Button? backButton, allMailButton, authorityButton, backgroundEvent;
    public UIGrayView? allMailButtonGray;
    public ScrollView? memberScrollView, scrollView;
    public Transform? memberGrid;
    public SceneObject? memberRowTemplate;

    [NonSerialized] public List<MemberInfoView> memberInfoViews = [];

    protected override void Hook()
    {
        OnRaise(backButton, GuildEventArgs.Action.MemberColse);
        OnRaise(authorityButton, GuildEventArgs.Action.AuthorityClick);
        OnRaise(allMailButton, GuildEventArgs.Action.AllMailClick);
        OnRaise(backgroundEvent, GuildEventArgs.Action.BackgroundClick);
        // A drag is reported so that the Member state can close the menu, which would otherwise
        // stay behind while its row scrolls away.
        if (scrollView is not null) scrollView.DragStarted += DragStarted;
    }

    void DragStarted() => Raise(GuildEventArgs.Action.OnDragStart);

    protected override void OnDestroy()
    {
        if (scrollView is not null) scrollView.DragStarted -= DragStarted;
        base.OnDestroy();
    }

    /// <summary>
    /// A null list shows no rows, and a null click handler leaves the rows without a reaction to
    /// taps, as suits another guild's members.
    /// </summary>
    public void Open(List<GuildMember>? guildMembers, Action<MemberInfoView>? onClickEvent, bool showAllMailButton)
    {
        Show(true);
        GuildRows.Clear(memberInfoViews);
        int index = 0;
        foreach (var member in guildMembers ?? [])
        {
            if (GuildRows.Add<MemberInfoView>(memberGrid, memberRowTemplate) is not { } row) continue;
            // The index moves on only when a row was really made, so the places shown have no
            // gaps.
            row.UpdateView(member, index++);
            if (onClickEvent is not null) row.onClickEvent.Add(onClickEvent);
            memberInfoViews.Add(row);
        }
        ShowAllMailButton(showAllMailButton);
    }

    /// <summary>
    /// Only sets the look; MailAll checks the permission itself.
    /// </summary>
    public void SetAllMailButtonGray(bool gray) => allMailButtonGray?.SetGray(gray);

    public void ShowAllMailButton(bool show) => allMailButton?.SceneObject.SetActive(show);
}
