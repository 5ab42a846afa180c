using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Ranking;

namespace Umbervault.Game.Ranking.Boards;

/// <summary>What one leaderboard bar shows: place, guild, name and score; the player's own bar in its highlight colours.</summary>
public sealed class RankBarView : Engine.Scene.Component
{
    [NonSerialized] public Button? mainButton;
    [NonSerialized] public DragScrollView? dragScrollView;
    [NonSerialized] public bool isHighlighted;
    public UIRankBar? uI;

    /// <summary>The bar's button and its drag-scroll, found on the bar's root or added there.</summary>
    public void SetInitial()
    {
        if (uI is null) return;
        var root = uI.SceneObject;
        mainButton = root.GetComponent<Button>() ?? root.AddComponent<Button>();
        // The bar's face is its main sprite: the button's colours go there, not to a bare layout widget on the root.
        if (uI.mainSprite is { } face && root.GetComponent<Widget>() is not Sprite) mainButton.TweenTarget ??= face.SceneObject;
        if (root.GetComponent<WidgetCollider>() is null) root.AddComponent<WidgetCollider>();
        dragScrollView = root.GetComponent<DragScrollView>() ?? root.AddComponent<DragScrollView>();
    }

    public void SetScrollView(ScrollView? scroll)
    {
        if (dragScrollView is not null) dragScrollView.ScrollView = scroll;
    }

    public void SetMainButtonAction(Action? action)
    {
        if (mainButton is null) return;
        mainButton.OnClick.Clear();
        if (action is not null) mainButton.OnClick.Add(action);
    }

    public void SetRankData(PersonalTrophyRankingInfo row) => Write(row.place, row.trophyQuantity, row.guildName, row.userName);

    public void SetRankData(GuildTrophyRankingInfo row) => Write(row.place, row.trophyQuantity, row.guildName, row.guildMasterName);

    public void SetRankData(GuildCrownRankingInfo row) => Write(row.place, row.crownQuantity, row.guildName, row.guildMasterName);

    void Write(int place, int score, string title, string subTitle)
    {
        SetRank(place);
        SetScore(score);
        SetTitle(title);
        SetSubTitle(subTitle);
    }

    public void SetTitle(string text)
    {
        if (uI?.titleLabel is not { } label) return;
        PlayerText.Show(label, text);
        // A villain with no guild: the name stands alone in the middle of the bar, not under an empty line.
        (uI.titleLine ?? label.SceneObject).SetActive(!string.IsNullOrWhiteSpace(text));
    }

    public void SetSubTitle(string text)
    {
        if (uI?.subTitleLabel is { } label) PlayerText.Show(label, text);
    }

    public void SetRank(int place)
    {
        if (uI?.rankLabel is { } label) label.Text = place.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The row's trophies or crowns, in plain decimal as its place is.</summary>
    public void SetScore(int score)
    {
        if (uI?.scoreLabel is { } label) label.Text = score.ToString(CultureInfo.InvariantCulture);
    }

    public void SetHighlighted(bool on)
    {
        isHighlighted = on;
        if (mainButton is null || uI is null) return;
        var colors = on ? uI.highlightColor : uI.normalColor;
        if (colors.Length < 4) return;
        mainButton.DefaultColor = colors[0];
        mainButton.HoverColor = colors[1];
        mainButton.PressedColor = colors[2];
        mainButton.DisabledColor = colors[3];
    }
}
