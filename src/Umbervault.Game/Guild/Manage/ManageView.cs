/*
 * Switches between three pages whose tabs each have a selected and an unselected look. Hook wires
 * the unselected tab buttons to the SwitchTo methods, which go through Open to set all three pages
 * at once, leaving one open and two closed. Hook itself selects no page, so until a SwitchTo
 * method runs the objects keep the active state they already had. The methods taking a bool change
 * a single page, so code calling them directly has to keep the pages exclusive itself.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Manage;

/// <summary>
/// A managers' panel of three pages (the guild, its members, players to invite) behind three tabs; a tab shows
/// its page. No screen of the guild window opens it.
/// </summary>
public sealed class ManageView : GuildPanel
{
    public const string PanelPath = "UI/Guild/Panel_GuildManage";

    public SceneObject? tapGuildInfoSelectObj, tapGuildInfoSelectLabelObj, tapGuildInfoUnSelectLabelObj, guildInfoObj;
    public SceneObject? tapMemberManageSelectObj, tapMemberManageSelectLabelObj, tapMemberManageUnSelectLabelObj, memberManageObj;
    public SceneObject? tapInvitePlayerSelectObj, tapInvitePlayerSelectLabelObj, tapInvitePlayerUnSelectLabelObj, invitePlayerObj;
    public Button? tapGuildInfoUnSelectButton, tapMemberManageUnSelectButton, tapInvitePlayerUnSelectButton, backButton;
    public SceneObject? interactivePrefab;

    [NonSerialized] public SceneObject? interactiveObj;

    protected override void Hook()
    {
        OnRaise(backButton, GuildEventArgs.Action.ReturnClick);
        On(tapGuildInfoUnSelectButton, SwitchToGuildInfoPage);
        On(tapMemberManageUnSelectButton, SwitchToMemberPage);
        On(tapInvitePlayerUnSelectButton, SwitchToInvitePage);
        // A filled interactiveObj means the copy already exists, so running Hook again does not
        // add a second one.
        if (interactivePrefab is not null && interactiveObj is null)
        {
            interactiveObj = UiTools.AddChild(SceneObject, interactivePrefab);
            // Identity rotation and unit scale make the copy follow the panel's own, whatever the
            // prefab had; it then stays hidden until something activates it.
            interactiveObj.Transform.LocalRotation = Quaternion.Identity;
            interactiveObj.Transform.LocalScale = Vector3.One;
            interactiveObj.SetActive(false);
        }
    }

    public void SwitchGuildInfoPage(bool isOpen) => Switch(isOpen, tapGuildInfoSelectObj, tapGuildInfoSelectLabelObj, tapGuildInfoUnSelectButton, tapGuildInfoUnSelectLabelObj, guildInfoObj);

    public void SwitchMemberPage(bool isOpen) => Switch(isOpen, tapMemberManageSelectObj, tapMemberManageSelectLabelObj, tapMemberManageUnSelectButton, tapMemberManageUnSelectLabelObj, memberManageObj);

    public void SwitchInvitePage(bool isOpen) => Switch(isOpen, tapInvitePlayerSelectObj, tapInvitePlayerSelectLabelObj, tapInvitePlayerUnSelectButton, tapInvitePlayerUnSelectLabelObj, invitePlayerObj);

    public void SwitchToGuildInfoPage() => Open(info: true, members: false, invite: false);

    public void SwitchToMemberPage() => Open(info: false, members: true, invite: false);

    public void SwitchToInvitePage() => Open(info: false, members: false, invite: true);

    /// <summary>
    /// The callers pass exactly one true; members: true, for instance, opens the member page and
    /// closes the guild and invitation pages.
    /// </summary>
    void Open(bool info, bool members, bool invite)
    {
        SwitchGuildInfoPage(info);
        SwitchMemberPage(members);
        SwitchInvitePage(invite);
    }

    static void Switch(bool open, SceneObject? selected, SceneObject? selectedLabel, Button? unselected, SceneObject? unselectedLabel, SceneObject? page)
    {
        selected?.SetActive(open);
        selectedLabel?.SetActive(open);
        // The unselected parts are the inverse of the selected ones, so the open page's tab button
        // is hidden and cannot be tapped again.
        unselected?.SceneObject.SetActive(!open);
        unselectedLabel?.SetActive(!open);
        page?.SetActive(open);
    }
}
