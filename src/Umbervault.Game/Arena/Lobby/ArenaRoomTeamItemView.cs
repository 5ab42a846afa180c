/*
 * Fills one member's row and lays out pooled icons for the demon and each troop entry. Set writes
 * the labels and calls SetTroop, which gets each icon from Icon, where it is also placed and
 * recorded in troops. The length of that list decides the next position, so Close must empty it
 * before the row is used for another member.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Arena.Lobby;

/// <summary>One member of a team: name, combat value, and the demon and troops brought along.</summary>
public sealed class ArenaRoomTeamItemView : Component
{
    public Label? userName, combatValue;
    public Transform? troopGrid;
    public SceneObject? devilItemTemplate, hybridItemTemplate, reinforceItemTemplate;

    [NonSerialized] public TeamMember? teamMember;
    [NonSerialized] public readonly List<ArenaRoomTeamTroopView> troops = [];

    public void Set(TeamMember member)
    {
        teamMember = member;
        if (userName is not null)
        {
            userName.SupportEncoding = false;
            userName.Text = member.userName;
        }
        if (combatValue is not null) combatValue.Text = UI.Widgets.Amounts.Of(member.power);
        SetTroop(member.userDevil, member.userBattleHybrid);
    }

    public void SetTroop(UserDevil? devil, List<UserHybrid> hybrids)
    {
        var tables = StaticTableData.instance;
        // The demon comes first and so takes the leftmost place; without one, the first troop
        // stands there.
        if (devil is not null && Icon(devilItemTemplate) is { } demon)
            demon.SetPortrait(tables.GetDevilLevelSetting(devil.devilId, devil.level)?.iconName ?? "");
        foreach (var entry in hybrids)
            if (Icon(hybridItemTemplate) is { } troop)
            {
                troop.SetPortrait(tables.GetHybridLevelSetting(entry.hybridId, entry.level)?.iconName ?? "");
                troop.SetCount(entry.count.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
    }

    /// <summary>Icons stand side by side from the grid's left edge.</summary>
    public const float IconPitch = 52;

    ArenaRoomTeamTroopView? Icon(SceneObject? template)
    {
        if (PoolManager.Instance?.Create(template, true) is not { } clone || clone.GetComponent<ArenaRoomTeamTroopView>() is not { } icon) return null;
        UIMgr.AddViewToUIChild(clone, troopGrid);
        float left = -(troopGrid?.SceneObject.GetComponent<Widget>()?.Width ?? 0) / 2;
        // Positions count from the grid's centre, and half a pitch puts the icon's middle inside
        // its slot. In a grid 300 wide, left is -150, the first icon stands at -124 and the second
        // at -72.
        clone.Transform.LocalPosition = new Vector3(left + IconPitch / 2 + troops.Count * IconPitch, 0, 0);
        clone.SetActive(true);
        // Added only after placing, because the count before the add is this icon's slot number.
        troops.Add(icon);
        return icon;
    }

    public void Close()
    {
        foreach (var icon in troops) PoolManager.Instance?.Delete(icon.SceneObject);
        troops.Clear();
    }
}
