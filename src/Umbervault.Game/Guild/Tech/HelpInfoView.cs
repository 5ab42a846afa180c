using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Tech;

/// <summary>One item request: who asks, for which item, helped how often of how often it may be.</summary>
public sealed class HelpInfoView : GuildPanel
{
    public Label? playerNameLabel, helpItemLabel, helpTimesLabel;
    public Button? helpButton;

    protected override void Hook() => On(helpButton, OnClickHelp);

    /// <summary>Helping with an item; no request carries it yet.</summary>
    public void OnClickHelp() { }

    public void UpdateView(HelpData helpData)
    {
        if (playerNameLabel is not null) playerNameLabel.Text = helpData.playerName;
        if (helpItemLabel is not null) helpItemLabel.Text = helpData.itemKey.ToString(CultureInfo.InvariantCulture);
        if (helpTimesLabel is not null)
            helpTimesLabel.Text = helpData.helpTimes.ToString(CultureInfo.InvariantCulture) + "/" + helpData.maxHelpTimes.ToString(CultureInfo.InvariantCulture);
    }
}
