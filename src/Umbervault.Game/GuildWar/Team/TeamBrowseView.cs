/*
 * Lists a squad received from the server, with attackers in one grid and the defenders of all
 * sections in another. OnCreate loads the card prefab once, and SetTeamData copies it for each
 * member. The cards get no click handler, so the only event sent from here is the one for going
 * back.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Team;

/// <summary>The squad the guild has filed, read-only: its attackers and, section by section, its defenders.</summary>
public sealed class TeamBrowseView : BaseComponet
{
    public Button? backButton;
    public Grid? atkGrid;
    public Grid? defGrid;
    [NonSerialized] public EditorMemberItemView? memberItemPrefab;

    protected override void OnCreate()
    {
        // Routes this view's events to the window, if there is one at this moment; OnDestroy takes
        // the route away again.
        if (GuildWarController.instance is { } window) AddNotify(window.OnNotification);
        backButton?.OnClick.Add(OnClickBack);
        memberItemPrefab = TemplateAssets.Load(MemberCards.BrowseCardPath)?.GetComponent<EditorMemberItemView>();
    }

    protected override void OnDestroy()
    {
        if (GuildWarController.instance is { } window) RemoveNotify(window.OnNotification);
        backButton?.OnClick.Remove(OnClickBack);
    }

    public void OnClickBack() => Notify(GuildWarEventArgs.GetInstance([GuildWarEventArgs.Action.FormationInfoReturnClick]));

    /// <summary>
    /// Replaces whatever was shown before. Members follow the order of the answer, and defenders
    /// are added section by section without a divider. Each grid is laid out once after its last
    /// card, not after each one.
    /// </summary>
    public void SetTeamData(GetGuildBattleSquadACK squad)
    {
        MemberCards.Clear(atkGrid?.Transform);
        MemberCards.Clear(defGrid?.Transform);
        // Worked out once, after the old cards are gone, and used for both grids. It comes from
        // the attacker grid, or is 0 without one.
        int depth = atkGrid is null ? 0 : UiTools.CalculateNextDepth(atkGrid.SceneObject);
        foreach (var member in squad.attackers) Card(atkGrid, depth)?.Set(member);
        atkGrid?.Reposition();
        foreach (var section in squad.defendSections)
            foreach (var member in section.defenderList) Card(defGrid, depth)?.Set(member);
        defGrid?.Reposition();
    }

    /// <summary>
    /// Gives null when the grid or the prefab is missing, so the caller's Set is skipped for that
    /// member. The prefab is loaded in OnCreate, and before that no card can be made.
    /// </summary>
    EditorMemberItemView? Card(Grid? grid, int depth)
    {
        if (grid is null || memberItemPrefab is null) return null;
        var card = SceneObject.Instantiate(memberItemPrefab.SceneObject, grid.Transform, worldPositionStays: false);
        card.SetActive(true);
        UiTools.AdjustDepth(card, depth);
        return card.GetComponent<EditorMemberItemView>();
    }
}
