/*
 * Draws one applicant's row and passes its button clicks on. Set fills the widgets from an
 * application and keeps it, so whoever receives the row can tell whom it stands for. Each click
 * calls the handlers in the matching list with the row itself, and the panel that creates the row
 * fills those lists.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Applicants;

/// <summary>One applicant: league rank, level, name, trophies, when they applied, and take in or turn away.</summary>
public sealed class CheckGuildMemberItemView : Component
{
    public Sprite? rank;
    public Label? level, playerName, trophies, lastLoginTime;
    public Button? allow, refuse, BackgroundEventTrigger;

    /// <summary>
    /// Handlers for the three clicks, added by CheckGuildMemberView.Open after the row is set.
    /// </summary>
    [NonSerialized] public List<Action<CheckGuildMemberItemView>> allowEvent = [], refuseEvent = [], onClickEvent = [];
    /// <summary>
    /// The application last given to Set. The state reads it to act, and the panel compares its
    /// userId to find the row to remove.
    /// </summary>
    [NonSerialized] public GuildApplicants? guildApplicant;

    protected override void OnCreate()
    {
        allow?.OnClick.Add(Allowed);
        refuse?.OnClick.Add(Refused);
        BackgroundEventTrigger?.OnClick.Add(Tapped);
    }

    protected override void OnDestroy()
    {
        allow?.OnClick.Remove(Allowed);
        refuse?.OnClick.Remove(Refused);
        BackgroundEventTrigger?.OnClick.Remove(Tapped);
    }

    void Allowed() => Call(allowEvent);

    void Refused() => Call(refuseEvent);

    void Tapped() => Call(onClickEvent);

    void Call(List<Action<CheckGuildMemberItemView>> handlers)
    {
        // Iterates over a copy, so a handler may change the list during the loop without breaking
        // the enumeration.
        foreach (var handler in handlers.ToArray()) handler(this);
    }

    public void Set(GuildApplicants applicant)
    {
        // Stored before the widgets are filled, so the row stays identifiable even when some
        // widgets are missing.
        guildApplicant = applicant;
        if (rank is not null) rank.SpriteName = GuildLook.LeagueIcon(applicant.rank);
        // The level is not sent as such. It is looked up from the applicant's experience.
        if (level is not null) level.Text = StaticTableData.instance.GetUserLevel(applicant.exp).ToString(CultureInfo.InvariantCulture);
        if (playerName is not null) playerName.Text = applicant.userName;
        if (trophies is not null) trophies.Text = Amounts.Of(applicant.trophyQuantity);
        if (lastLoginTime is not null) lastLoginTime.Text = GuildLook.Ago(applicant.date);
    }
}
