/*
 * Puts a guild's flag, name, attack count and score into its four widgets. Each setter does
 * nothing when its own widget is unassigned, so a panel may leave some of them out.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Ranking;

namespace Umbervault.Game.GuildWar.Map;

/// <summary>A guild's panel on the war map and in the report: flag, name, attacks used and crowns.</summary>
public class GuildWarGuildInfoView : BaseComponet
{
    public Sprite? guildFlag;
    public Label? guildName;
    public Label? guildAttackNumber;
    public Label? guildScore;

    public void SetGuildFlag(string spriteName)
    {
        if (guildFlag is not null) guildFlag.SpriteName = spriteName;
    }

    public void SetGuildName(string text)
    {
        if (guildName is not null) PlayerText.Show(guildName, text);
    }

    /// <summary>
    /// Joins the two numbers as given, so 7 used of 30 reads "7/30"; neither is checked against the
    /// other.
    /// </summary>
    public void SetAttackNumber(int amount, int total)
    {
        if (guildAttackNumber is not null) guildAttackNumber.Text = amount + "/" + total;
    }

    public void SetGuildScore(string text)
    {
        if (guildScore is not null) guildScore.Text = text;
    }
}
