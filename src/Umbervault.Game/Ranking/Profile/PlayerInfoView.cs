/*
 * Writes the player's data into the widgets that UIPlayerInfo holds. SetPlayer fills everything
 * but the statistics in one pass through the small setters, and SetUserGameProgress adds those
 * when the server has answered. Each setter can also be called alone and does nothing when the
 * component or its widget is missing. Experience, rank and statistics are laid out by
 * ProfileTexts, and names that players chose go through PlayerText so that their markup is not
 * read.
 */
using System.Globalization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Ranking.Profile;

/// <summary>The player's own profile: name, level and experience, trophies, league rank, guild and lifetime statistics.</summary>
public sealed class PlayerInfoView : Engine.Scene.Component, IFeatureWindow
{
    [NonSerialized] public UIPlayerInfo? uIPlayerInfo;

    /// <summary>
    /// Finds the component on first use, so the setters also work before OnCreate has run; while
    /// none is found, the next use looks again.
    /// </summary>
    UIPlayerInfo? UI => uIPlayerInfo ??= GetComponent<UIPlayerInfo>();

    protected override void OnCreate() => uIPlayerInfo ??= GetComponent<UIPlayerInfo>();

    /// <summary>The home's close handler is the close button's.</summary>
    public void SetCloseAction(Action close) => SetCloseButtonAction(close);

    public void SetPlayer(UserData player)
    {
        UI?.renameButton?.SceneObject.SetActive(true);
        SetPlayerName(player.GetUserName());
        var guild = player.GetGuildData();
        // Null means the player has no guild. The name and icon setters accept that too and write
        // empty strings, so nothing of an earlier guild stays behind.
        SetHasGuild(guild is not null);
        SetGuildName(guild);
        SetGuildIcon(guild);
        // Level and fraction both come from the total experience, which counts as 0 while the
        // resources are missing.
        player.GetUserLevelAndExpPercent(player.userOwnedResources?.exp?.value ?? 0, out int level, out float fraction);
        SetLevel(level);
        SetExpPercent(fraction);
        SetTrophyQuantity(player.GetTrophyQuantity());
        SetRankByRank(player.GetRank());
    }

    public void SetPlayerName(string name)
    {
        if (UI?.nameLabel is { } label) PlayerText.Show(label, name);
    }

    public void SetLevel(int level)
    {
        if (UI?.lvLabel is { } label) label.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    public void SetExpPercent(float fraction)
    {
        if (UI is { } ui) ProfileTexts.SetExpPercent(ui, fraction);
    }

    public void SetTrophyQuantity(int trophies)
    {
        if (UI?.trophyQuantityLabel is { } label) label.Text = Amounts.Of(trophies);
    }

    public void SetHasGuild(bool has)
    {
        // The two objects are opposites, and exactly one of them is to be active; switch them
        // together.
        UI?.guildObject?.SetActive(has);
        UI?.noGuildObject?.SetActive(!has);
    }

    public void SetGuildName(GuildData? guild) => SetGuildName(guild?.guildInfo?.guildName ?? "");

    public void SetGuildName(string name)
    {
        if (UI?.guildNameLabel is { } label) PlayerText.Show(label, name);
    }

    /// <summary>
    /// No guild, a guild without info and a flag without a table row each end in an empty sprite
    /// name.
    /// </summary>
    public void SetGuildIcon(GuildData? guild) =>
        SetGuildIcon(guild?.guildInfo is { } info ? StaticTableData.instance.GetGuildFlagSetting(info.guildPortraitId)?.pictureName ?? "" : "");

    public void SetGuildIcon(string sprite)
    {
        if (UI?.guildIconSprite is { } icon) icon.SpriteName = sprite;
    }

    /// <summary>
    /// Looks the row up by the rank itself, while SetRankIconByTrophyQuantity finds it from a
    /// trophy count; both hand the row to the same ProfileTexts.SetRank.
    /// </summary>
    public void SetRankByRank(int rank)
    {
        if (UI is { } ui) ProfileTexts.SetRank(ui, StaticTableData.instance.GetRankSetting(rank));
    }

    public void SetRankIconByTrophyQuantity(int trophies)
    {
        if (UI is { } ui) ProfileTexts.SetRank(ui, StaticTableData.instance.GetRankSettingByTrophies(trophies));
    }

    public void SetRankIcon(string sprite)
    {
        if (UI?.rankIconSprite is { } icon) icon.SpriteName = sprite;
    }

    public void SetRankName(string text)
    {
        if (UI?.rankNameLabel is { } label) label.Text = text;
    }

    public void SetUserGameProgress(UserGameProgress progress)
    {
        if (UI is { } ui) ProfileTexts.SetUserGameProgress(ui, progress);
    }

    public void SetCloseButtonAction(Action? action) => Bind(UI?.closeButton, action);

    public void SetRenameButtonAction(Action? action) => Bind(UI?.renameButton, action);

    static void Bind(Engine.Widgets.Button? button, Action? action)
    {
        if (button is null) return;
        // Clearing first makes a new action replace the old one, so binding twice does not run two
        // on one click. A null action leaves the button without any.
        button.OnClick.Clear();
        if (action is not null) button.OnClick.Add(action);
    }
}
