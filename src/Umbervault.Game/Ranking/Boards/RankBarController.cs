using Umbervault.Engine.Widgets;
using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Game.Ranking.Boards;

/// <summary>One bar of the leaderboard list and the row it shows: a player's, or a guild's by trophies or by crowns.</summary>
public sealed class RankBarController : Engine.Scene.Component
{
    [NonSerialized] public PersonalTrophyRankingInfo? rankData;
    [NonSerialized] public GuildTrophyRankingInfo? guildRankData;
    [NonSerialized] public GuildCrownRankingInfo? guildCrownRankData;
    public RankBarView? view;

    public void Initial(ScrollView? scroll, Action<RankBarController>? action)
    {
        view?.SetInitial();
        view?.SetScrollView(scroll);
        if (action is not null) view?.SetMainButtonAction(() => action(this));
    }

    public void RefreshRankData(PersonalTrophyRankingInfo row)
    {
        rankData = row;
        guildRankData = null;
        guildCrownRankData = null;
        view?.SetRankData(row);
    }

    public void RefreshRankData(GuildTrophyRankingInfo row)
    {
        guildRankData = row;
        rankData = null;
        guildCrownRankData = null;
        view?.SetRankData(row);
    }

    public void RefreshRankData(GuildCrownRankingInfo row)
    {
        guildCrownRankData = row;
        rankData = null;
        guildRankData = null;
        view?.SetRankData(row);
    }

    /// <summary>The bar is written whole by <see cref="RefreshRankData(PersonalTrophyRankingInfo)"/>; nothing more to do.</summary>
    public void Refresh() { }

    /// <summary>The bar's place on its board, 0 when it shows none.</summary>
    public int Place => rankData?.place ?? guildRankData?.place ?? guildCrownRankData?.place ?? 0;

    public bool ShowsGuild => guildRankData is not null || guildCrownRankData is not null;

    public void Clear()
    {
        rankData = null;
        guildRankData = null;
        guildCrownRankData = null;
    }
}
