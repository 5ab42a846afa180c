using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Guild.Revenge;

/// <summary>One post of the revenge list: who attacked whom, posted by whom and how long ago; the player's own is grey.</summary>
public sealed class RevengeBarView : Component
{
    public const string NoRankSprite = "None";
    public const string ShareTimeKey = "{RevengeShareTime}";

    [NonSerialized] public UIRevengeBar? uI;
    [NonSerialized] public GuildRevenge? revengeData;

    protected override void OnCreate() => uI = GetComponent<UIRevengeBar>();

    public void SetRenvergeData(GuildRevenge revenge)
    {
        uI ??= GetComponent<UIRevengeBar>();
        revengeData = revenge;
        SetRankIcon(revenge.opponentOwnTrophies);
        SetGuildName(revenge.opponentGuildName);
        SetPlayerName(revenge.opponentUserName);
        SetTrophyCount(revenge.opponentOwnTrophies);
        SetPosterName(revenge.requestUserName);
        SetTime(revenge.requestTime);
        SetButtonActive(revenge.requestUserId != UserData.instance.userAccountInfo?.userID);
    }

    public void SetRankIcon(int trophies) => SetRankIcon(StaticTableData.instance.GetRankSettingByTrophies(trophies)?.iconName is { Length: > 0 } icon ? icon : NoRankSprite);

    public void SetRankIcon(string spriteName)
    {
        if (uI?.rankIconSprite is { } sprite) sprite.SpriteName = spriteName;
    }

    public void SetGuildName(string text)
    {
        Set(uI?.guildNameLabel, text);
        // An attacker without a guild: the name stands alone in the middle of the post, not over an empty line.
        (uI?.guildLine ?? uI?.guildNameLabel?.SceneObject)?.SetActive(!string.IsNullOrWhiteSpace(text));
    }
    public void SetPlayerName(string text) => Set(uI?.playerNameLabel, text);
    public void SetTrophyCount(int count) => Set(uI?.trophyCountLabel, Amounts.Of(count));
    public void SetPosterName(string text) => Set(uI?.posterName, text);

    /// <summary>The post's age, set once; a clock behind the post reads 0.</summary>
    public void SetTime(long requestTime) =>
        SetTime(CommonFunction.StringFormat(Localization.Get(Text.GuildRevengePostedAgo), ShareTimeKey,
            CommonFunction.MillisecondTimeToString(Math.Max(0, UserData.instance.ServerTimeMillisecond - requestTime))) ?? "");

    public void SetTime(string text) => Set(uI?.timeLabel, text);

    /// <summary>The grey look only shows; the button still takes the tap.</summary>
    public void SetButtonActive(bool active) => uI?.buttonGrayView?.SetGray(!active);

    public void SetButtonAction(Action<RevengeBarView> action)
    {
        if (uI?.button is not { } button) return;
        button.OnClick.Clear();
        button.OnClick.Add(() => action(this));
    }

    static void Set(Engine.Widgets.Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
