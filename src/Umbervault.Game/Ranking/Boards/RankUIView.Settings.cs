/*
 * Dresses the sub panel for one board and takes in the data and handlers that the list works with.
 * SetRankType looks the board up in Looks and sets its texts, icons and reward button, then passes
 * on to SetRankbarType for the icon on the bars. SetRankData stores the answer that UpdateIndex
 * later turns into rows, and writes the own place. SetPlayerInfoActive(false) has to come after
 * SetRankType, because SetRankType can switch the own-place icons on again. UpdateResetTime is
 * driven by OnUpdate and writes only while a crown answer is stored.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Game.Ranking.Boards;

// The board's titles, icons, notes and own place, and the actions the controller gives the view.
public sealed partial class RankUIView
{
    public const string TrophyIcon = "icon_rankpoint", CrownIcon = "GuildPoint";
    /// <summary>
    /// The icon of the last known board, kept so that Grow can give it to bars made later; null
    /// until SetRankbarType has accepted a code.
    /// </summary>
    [NonSerialized] string? scoreIcon;

    /// <summary>
    /// The countdown text is looked up by the RefreshTimeText key, and UpdateResetTime puts the
    /// remaining time in place of the keyword.
    /// </summary>
    public const string CountDownKeyword = "{CountDownTime}", RefreshTimeText = "51115";

    /// <summary>Title, own-place caption, trophy icon, crown icon, guild-reward button and the general note, by board.</summary>
    static readonly Dictionary<CMD_ID, (string Title, string Caption, bool Trophy, bool Crown, bool Reward, bool Tip)> Looks = new()
    {
        [CMD_ID.GetPersonalTrophyRankingList] = ("51122", "51123", true, false, false, true),
        [CMD_ID.GetPersonalHonorRankingList] = ("51125", "51123", false, true, false, true),
        [CMD_ID.GetGuildTrophyRankingList] = ("51119", "51116", true, false, true, true),
        [CMD_ID.GetGuildCrownRankingList] = ("51114", "51116", false, true, true, false),
    };

    /// <summary>
    /// One handler serves all four buttons, each passing its own board code. Old handlers are
    /// cleared first, so a repeated call does not stack them, and a null action leaves the buttons
    /// without any.
    /// </summary>
    public void SetRankButtonAction(Action<CMD_ID>? action)
    {
        foreach (var (button, code) in new (Button?, CMD_ID)[]
        {
            (GetPersonalTrophyRankingListButton, CMD_ID.GetPersonalTrophyRankingList), (GetPersonalHonorRankingListButton, CMD_ID.GetPersonalHonorRankingList),
            (GetGuildTrophyRankingListButton, CMD_ID.GetGuildTrophyRankingList), (GetGuildCrwonRankingListButton, CMD_ID.GetGuildCrownRankingList),
        })
        {
            if (button is null) continue;
            button.OnClick.Clear();
            if (action is not null) button.OnClick.Add(() => action(code));
        }
    }

    public void SetSubPanelCloseButtonAction(Action? action) => Bind(subCloseButton, action);

    public void SetCloseButtonAction(Action? action) => Bind(closeButton, action);

    /// <summary>
    /// Null removes the current handler here, whereas Bind ignores a null action.
    /// </summary>
    public void SetGuildRewardButtonAction(Action? action)
    {
        guildRankRewardButton?.OnClick.Clear();
        if (action is not null) guildRankRewardButton?.OnClick.Add(action);
    }

    /// <summary>
    /// A null action returns before the clearing, so the handlers already on the button stay.
    /// </summary>
    static void Bind(Button? button, Action? action)
    {
        if (button is null || action is null) return;
        button.OnClick.Clear();
        button.OnClick.Add(action);
    }

    /// <summary>
    /// Only the field changes: BarClickAction reads it at each click, so bars already wired follow
    /// the new handler.
    /// </summary>
    public void SetRankBarAction(Action<RankBarController>? action) => barAction = action;

    public void SetSendMailButtonAction(Action<RankBarController>? action) => barSendMailAction = action;

    public void SetVisitButtonAction(Action<RankBarController>? action) => barVisitAction = action;

    public void SetInviteButtonAction(Action<RankBarController>? action) => barInviteAction = action;

    /// <summary>
    /// Each overload stores its own answer and nulls the other two, because RowAt and OwnPlace take
    /// the first one that is not null. No bar is refreshed here; that waits for UpdateIndex.
    /// </summary>
    public void SetRankData(GetPersonalTrophyRankingListACK answer)
    {
        (rankData, guildTrophyRankData, guildCrownRankData) = (answer, null, null);
        SetPlayerNumInfoLabel(answer.userPlace.ToString(CultureInfo.InvariantCulture));
    }

    public void SetRankData(GetGuildTrophyRankingListACK answer)
    {
        (rankData, guildTrophyRankData, guildCrownRankData) = (null, answer, null);
        SetPlayerNumInfoLabel(answer.guildPlace.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Storing this answer also lets UpdateResetTime run its countdown, which the other two
    /// overloads stop by nulling the field.
    /// </summary>
    public void SetRankData(GetGuildCrownRankingListACK answer)
    {
        (rankData, guildTrophyRankData, guildCrownRankData) = (null, null, answer);
        SetPlayerNumInfoLabel(answer.guildPlace.ToString(CultureInfo.InvariantCulture));
    }

    public void SetRankType(CMD_ID code)
    {
        // An unknown code leaves the whole panel as it was.
        if (!Looks.TryGetValue(code, out var look)) return;
        SetTitleLabel(Localization.Get(look.Title));
        SetPlayerInfoLabel(Localization.Get(look.Caption));
        SetPlayerInfoTrophySpriteActive(look.Trophy);
        SetPlayerInfoCrownSpriteActive(look.Crown);
        SetGuildRewardButtonAcvive(look.Reward);
        tipLabel?.SetActive(look.Tip);
        SetRankbarType(code);
    }

    /// <summary>Every bar, on show, pooled or fixed, takes the board's score icon.</summary>
    public void SetRankbarType(CMD_ID code)
    {
        string? icon = code switch
        {
            CMD_ID.GetPersonalTrophyRankingList or CMD_ID.GetGuildTrophyRankingList => TrophyIcon,
            CMD_ID.GetPersonalHonorRankingList or CMD_ID.GetGuildCrownRankingList => CrownIcon,
            _ => null,
        };
        // For a code without an icon, both the bars and the remembered icon stay unchanged.
        if (icon is null) return;
        scoreIcon = icon;
        // A fixed bar on show comes up twice, in usedRankBar and in FixedBars, which only sets the
        // same name again. OfType drops the fixed bars that are null.
        foreach (var bar in usedRankBar.Concat(unusedIndividualRankBar).Concat(unusedGuildRankBar).Concat(FixedBars.OfType<RankBarController>()))
            if (bar.view?.uI?.scoreSprite is { } sprite) sprite.SpriteName = icon;
    }

    public void SetTimeLabelActive(CMD_ID code)
    {
        // The split is by score, not by who is ranked: both trophy boards set individual, while
        // the honor and crown boards set guild. Any other code hides both notes.
        bool individual = code is CMD_ID.GetPersonalTrophyRankingList or CMD_ID.GetGuildTrophyRankingList;
        bool guild = code is CMD_ID.GetPersonalHonorRankingList or CMD_ID.GetGuildCrownRankingList;
        IndividualRefreshTip?.SetActive(individual);
        GuildlRefreshTip?.SetActive(guild);
    }

    /// <summary>The own-place line, or for a player without a guild on a guild board the words saying there is none.</summary>
    public void SetPlayerInfoActive(bool on)
    {
        playerInfoLabel?.SceneObject.SetActive(on);
        // The place number belongs to the own-place line: a "0" beside the note would read as a place.
        playerInfoNumLabel?.SceneObject.SetActive(on);
        // Switching off hides both icons, but switching on brings neither back, since only
        // SetRankType knows which one the board uses.
        if (!on)
        {
            SetPlayerInfoTrophySpriteActive(false);
            SetPlayerInfoCrownSpriteActive(false);
        }
        playerHasNoInfoLabel?.SceneObject.SetActive(!on);
    }

    public void SetTitleLabel(string text)
    {
        if (titleLabel is not null) titleLabel.Text = text;
    }

    public void SetPlayerInfoLabel(string text)
    {
        if (playerInfoLabel is not null) playerInfoLabel.Text = text;
    }

    public void SetPlayerNumInfoLabel(string text)
    {
        if (playerInfoNumLabel is not null) playerInfoNumLabel.Text = text;
    }

    public void SetPlayerInfoTrophySpriteActive(bool on) => playerInfoTrophySprite?.SceneObject.SetActive(on);

    public void SetPlayerInfoCrownSpriteActive(bool on) => playerInfoCrownSprite?.SceneObject.SetActive(on);

    public void SetGuildRewardButtonAcvive(bool on) => guildRankRewardButton?.SceneObject.SetActive(on);

    /// <summary>The crown board's countdown to its settling, by the server clock, never below zero.</summary>
    public void UpdateResetTime()
    {
        if (guildCrownRankData is not { } crowns || GuildlRefreshTime is null) return;
        // A settling time of 1000 at server time 940 leaves 60; at 1010 the difference of -10
        // becomes 0.
        long left = Math.Max(0, crowns.nextTimeToSettling - UserData.instance.ServerTime);
        GuildlRefreshTime.Text = Localization.Get(RefreshTimeText).Replace(CountDownKeyword, CommonFunction.TimeToString(left));
    }
}
