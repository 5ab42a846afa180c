using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>One player of the league group: place, name and trophies; a tap on another player's row offers actions.</summary>
public sealed class GroupMatchItemView : BaseComponet
{
    public Label? ranking;
    public Label? playerName;
    public Label? trophyQuantity;
    public Button? playerInfoBtn;
    public event Action<GroupMatchItemView>? onClick;
    [NonSerialized] public DaemonClassGroupMatch? groupMatch;
    [NonSerialized] public bool setIsMe;

    protected override void OnCreate() => playerInfoBtn?.OnClick.Set(Tapped);

    void Tapped()
    {
        if (!setIsMe) onClick?.Invoke(this);
    }

    public void SetData(DaemonClassGroupMatch entry)
    {
        groupMatch = entry;
        if (playerName is not null) PlayerText.Show(playerName, entry.userName);
        // Trophies read as everywhere else in the window, with thousands marks.
        if (trophyQuantity is not null) trophyQuantity.Text = Amounts.Of(entry.trophyQuantity);
    }

    public void SetRanking(int place)
    {
        if (ranking is not null) ranking.Text = place.ToString(CultureInfo.InvariantCulture);
    }

    public void SetIsMe(bool me) => setIsMe = me;

    public DaemonClassGroupMatch? GetGroupMatch() => groupMatch;

    public void SetPlayerInfoAction(Action<GroupMatchItemView>? action) => onClick = action;
}
