/*
 * Draws the defence editor: a formation drawing loaded as a prefab, plus one grid for the bench
 * and one for the selected section. SetFormation must come before UpdateView, which marks the
 * section and writes counts on the drawing. Clicks on cells and cards leave as events for
 * DefenderEdit, which changes the model and then calls back to move cards and renew the numbers.
 * If no drawing could be made, the calls meant for it are skipped and the grids still work.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Flow;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Team;

/// <summary>
/// The defender editor: the formation drawing with each section's share and defender count, the members not
/// placed, and the defenders of the selected section; a tap moves a member in or out of that section.
/// </summary>
public sealed class DefenderEditView : WarPanel
{
    /// <summary>
    /// Ends in a slash because the prefab name is appended to it directly.
    /// </summary>
    public const string FormationsPath = "UI/GuildWar/Formations/";

    public Button? backButton;
    public Button? settingButton;
    public Label? settingLabel;
    public Button? formationInfoButton;
    public Transform? formationRoot;
    public Button? formationChangeButton;
    public Grid? defenderGrid;
    public Grid? notConfiguredGrid;
    public Label? memberAmountLabel;
    [NonSerialized] public GuildWarFormationView? guildWarFormationView;

    protected override void Hook()
    {
        On(backButton, OnClickBack);
        On(settingButton, OnClickSetting);
        On(formationInfoButton, OnClickFormationInfo);
        On(formationChangeButton, OnClickChangeFormation);
    }

    public void OnClickBack() => Raise(GuildWarEventArgs.Action.ReturnClick);

    public void OnClickSetting() => Raise(GuildWarEventArgs.Action.SettingConfirmClick);

    public void OnClickFormationInfo() => Raise(GuildWarEventArgs.Action.FormationInfoClick);

    public void OnClickChangeFormation() => Raise(GuildWarEventArgs.Action.ChangeFormationClick);

    public void DefenderMemberOnClick(Transform card) => Notify(GuildWarEventArgs.CreateInstance([GuildWarEventArgs.Action.DefenderMemberClick, card]));

    public void NotConfiguredMemberOnClick(Transform card) => Notify(GuildWarEventArgs.CreateInstance([GuildWarEventArgs.Action.NotConfiguredMemberClick, card]));

    /// <summary>
    /// The payload is the section id as a long, unlike the card clicks, which send a transform.
    /// DefenderEdit matches on exactly that type, so both sides have to change together.
    /// </summary>
    public void SectionButtonClick(long sectionID) => Notify(GuildWarEventArgs.CreateInstance([GuildWarEventArgs.Action.SectionClick, sectionID]));

    /// <summary>Replaces the drawing by the formation's, with each section's share on its cell.</summary>
    public void SetFormation(GuildWarFormationData? formation)
    {
        // The old drawing goes at once, so that two are never under the root together. It may
        // already have been destroyed from elsewhere, hence the check.
        if (guildWarFormationView is { SceneObject.IsDestroyed: false } old) SceneObject.DestroyImmediate(old.SceneObject);
        // Cleared even when no new drawing follows, so that later calls do not reach a destroyed
        // one.
        guildWarFormationView = null;
        if (formation is null) return;
        CreateFormation(formation.GetUIFormationPrefabName());
        // Each drawing is a new object, so the handler is attached once per drawing and a section
        // click is passed on once.
        if (guildWarFormationView is not null) guildWarFormationView.sectionOnClick += SectionButtonClick;
        SetSectionProportion(formation.GetSectionToProportion());
    }

    /// <summary>
    /// Leaves the field null when the prefab cannot be created or has no formation component on it.
    /// </summary>
    public void CreateFormation(string formationUIPrefabName) =>
        guildWarFormationView = ResourceService.CreateSceneObject(FormationsPath + formationUIPrefabName, formationRoot, true)?.GetComponent<GuildWarFormationView>();

    /// <summary>
    /// Sections are matched to cells by id, and a section without a cell in this drawing is passed
    /// over.
    /// </summary>
    public void SetSectionProportion(Dictionary<long, int> sectionToProportion)
    {
        foreach (var (section, share) in sectionToProportion) guildWarFormationView?.SetSectionProportion(section, share);
    }

    public void SetSectionDefenderCount(List<BattleSection> sections)
    {
        foreach (var section in sections) SetSectionDefenderCount(section);
    }

    public void SetSectionDefenderCount(BattleSection section) => SetSectionDefenderCount(section.sectionId, section.defenderList.Count);

    public void SetSectionDefenderCount(long sectionID, int count) => guildWarFormationView?.SetSectionDefenderCount(sectionID, count);

    /// <summary>
    /// Rebuilds both grids for one section, while the amount label covers the whole defence. With
    /// two sections holding 1 and 3 defenders, a maximum of 10 and the second selected, three
    /// defender cards appear and the label reads "4/10".
    /// </summary>
    public void UpdateView(GuildWarModel model, long sectionID)
    {
        guildWarFormationView?.Select(sectionID);
        SetSectionDefenderCount(model.battleSections);
        ClearAllTransform(defenderGrid?.Transform);
        ClearAllTransform(notConfiguredGrid?.Transform);
        foreach (var member in model.notConfiguredMembers ?? []) AddNotConfiguredMember(member);
        // An id the formation does not have gives no list, and so an empty grid.
        foreach (var member in model.GetDefenders(sectionID) ?? []) AddDefenderMember(member);
        SetDefenderAmount(model.GetTotalDefenderCount().ToString(), model.defenderMaxCount.ToString());
    }

    public void AddNotConfiguredMember(GuildMember member) => MemberCards.Add(notConfiguredGrid, member, NotConfiguredMemberOnClick);

    public void AddDefenderMember(GuildMember member) => MemberCards.Add(defenderGrid, member, DefenderMemberOnClick);

    public void RevomeNotConfiguredMember(GuildMember member) => MemberCards.Remove(notConfiguredGrid, member);

    public void RevomeDefenderMember(GuildMember member) => MemberCards.Remove(defenderGrid, member);

    public void ClearAllTransform(Transform? trans) => MemberCards.Clear(trans);

    public void SetDefenderAmount(string value, string total)
    {
        if (memberAmountLabel is not null) memberAmountLabel.Text = value + "/" + total;
    }

    public void UpdateSettingButton(bool isOn) => WarButtons.SetAllowed(settingButton, settingLabel, isOn);
}
