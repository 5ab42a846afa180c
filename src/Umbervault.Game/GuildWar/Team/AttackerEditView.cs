/*
 * Draws the attacker editor as two grids of member cards with a count and a confirm button.
 * UpdateView rebuilds everything from the model when AttackerEdit is entered; after that the state
 * adds and removes single cards. Clicks go out as events that carry the card's transform, and the
 * view itself never changes the model.
 */
using System.Text;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.GuildWar.Team;

/// <summary>The attacker editor: members not placed on one side, the attackers on the other; a tap moves a member across.</summary>
public sealed class AttackerEditView : WarPanel
{
    public Button? backButton;
    public Button? settingButton;
    public Label? settingLabel;
    public Grid? attackerGrid;
    public Grid? notConfiguredGrid;
    public Label? memberAmountLabel;
    /// <summary>
    /// Kept and reused for the amount label, so it has to be cleared before each use.
    /// </summary>
    [NonSerialized] public StringBuilder AttackerAmountStringBuilder = new();

    protected override void Hook()
    {
        On(backButton, OnClickBack);
        On(settingButton, OnClickSetting);
    }

    public void OnClickBack() => Raise(GuildWarEventArgs.Action.ReturnClick);

    public void OnClickSetting() => Raise(GuildWarEventArgs.Action.SettingConfirmClick);

    /// <summary>
    /// Sends the card and not the member; AttackerEdit gets the member back through
    /// MemberInfoModel.Of. The action tells which grid the card was in, and so which way the member
    /// moves.
    /// </summary>
    public void AttackerMemberOnClick(Transform card) => Notify(GuildWarEventArgs.CreateInstance([GuildWarEventArgs.Action.AttackerMemberClick, card]));

    public void NotConfiguredMemberOnClick(Transform card) => Notify(GuildWarEventArgs.CreateInstance([GuildWarEventArgs.Action.NotConfiguredMemberClick, card]));

    /// <summary>
    /// Clears both grids before filling them, since the cards of an earlier visit are still there
    /// and would otherwise appear twice. A missing bench list is drawn as an empty one.
    /// </summary>
    public void UpdateView(GuildWarModel model)
    {
        ClearAllFrom(attackerGrid?.Transform);
        ClearAllFrom(notConfiguredGrid?.Transform);
        foreach (var member in model.notConfiguredMembers ?? []) AddNotConfiguredMember(member);
        foreach (var member in model.attackerMembers) AddAttackerMember(member);
        SetAttackerAmount(model.attackerMembers.Count.ToString(), model.attackerMaxCount.ToString());
    }

    public void AddNotConfiguredMember(GuildMember member) => MemberCards.Add(notConfiguredGrid, member, NotConfiguredMemberOnClick);

    public void AddAttackerMember(GuildMember member)
    {
        Log.Info(member.userId + " " + member.userName);
        MemberCards.Add(attackerGrid, member, AttackerMemberOnClick);
    }

    /// <summary>
    /// The card is found by user id, so it need not hold the same member object as the argument. A
    /// member without a card in the grid removes nothing.
    /// </summary>
    public void RevomeNotConfiguredMember(GuildMember member) => MemberCards.Remove(notConfiguredGrid, member);

    public void RevomeAttackerMember(GuildMember member) => MemberCards.Remove(attackerGrid, member);

    public void ClearAllFrom(Transform? trans) => MemberCards.Clear(trans);

    /// <summary>
    /// Writes the placed number and the maximum with a slash between: "3" and "10" give "3/10".
    /// Without a label it does nothing.
    /// </summary>
    public void SetAttackerAmount(string value, string total)
    {
        if (memberAmountLabel is null) return;
        AttackerAmountStringBuilder.Clear().Append(value).Append('/').Append(total);
        memberAmountLabel.Text = AttackerAmountStringBuilder.ToString();
    }

    public void UpdateSettingButton(bool isOn) => WarButtons.SetAllowed(settingButton, settingLabel, isOn);
}
