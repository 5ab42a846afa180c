/*
 * Creates the managers' panel under a given parent and fills its three pages without a search or a
 * server reply. The info page is refreshed through its own view, while the member and invitation
 * pages get rows made from the prefabs they hold. A missing panel ends the work and a missing page
 * is skipped.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Manage;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Content.Guild;

/// <summary>Fills the managers' panel with the development scene's guild, its members and players to invite.</summary>
internal static class GuildManageStand
{
    public static void Show(Transform parent, List<GuildMember> members)
    {
        if (ResourceService.CreateSceneObject(ManageView.PanelPath, parent, true)?.GetComponent<ManageView>() is not { } panel) return;
        var info = panel.GetComponentInChildren<ManageInfoView>(includeInactive: true);
        info?.UpdateView();
        info?.UpdateCacheView();
        info?.UpdateSaveButton(false);
        // The first member stands in when the user has none of their own, so an empty list would
        // throw here.
        var me = UserData.instance.GetMyGuildMember() ?? members[0];
        // The template leaves this page inactive, hence includeInactive; the viewer gets no row of
        // their own.
        if (panel.GetComponentInChildren<ManageMemberView>(includeInactive: true) is { } page)
            foreach (var member in members.Where(m => m.userId != me.userId))
                if (GuildRows.Add<ManageMemberInfoView>(page.grid, page.memberInfoPanelPrefab) is { } row)
                {
                    row.UpdateView(member);
                    row.UpdateRankView(me, member);
                }
        // Each name doubles as the user id, and experience is nine times the trophies: 910 gives
        // 8190.
        if (panel.GetComponentInChildren<ManageInviteView>(includeInactive: true) is { } invite)
            foreach (var (name, trophies) in new[] { ("Crook Marrow", 910), ("Ysolde the Damp", 1460), ("Tusk", 380) })
                GuildRows.Add<ManageInviteInfoView>(invite.grid, invite.invitePanelPrefab)?.UpdateView(new RecommendMember { userId = name, userName = name, exp = trophies * 9, trophyQuantity = trophies });
        panel.SwitchToMemberPage();
    }
}
