/*
 * Fills the shared profile window with a visited player's data, which callers hand over in
 * separate pieces: user data, guild and game progress. Each setter finds the window's widgets
 * through one cached lookup and leaves most of the formatting to ProfileTexts. Without a
 * UIPlayerInfo component the setters do nothing.
 */
using System.Globalization;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Ranking.Profile;

/// <summary>A visited player's profile in the same window: no renaming, closed by hiding.</summary>
public sealed class VisitPlayerInfoView : BaseComponet
{
    [NonSerialized] public UIPlayerInfo? uIPlayerInfo;
    [NonSerialized] bool bound;

    /// <summary>
    /// Looked up on first use and kept, so the setters don't depend on OnEnable having run.
    /// </summary>
    UIPlayerInfo? UI => uIPlayerInfo ??= GetComponent<UIPlayerInfo>();

    protected override void OnEnable()
    {
        // The flag keeps later enables from binding again; without a close button it stays false,
        // and the next enable tries again.
        if (bound || UI?.closeButton is not { } close) return;
        bound = true;
        close.OnClick.Clear();
        close.OnClick.Add(OnClickClose);
    }

    protected override void OnStart() => UI?.renameButton?.SceneObject.SetActive(false);

    public void OnClickClose() => Show(false);

    public void SetUserData(UserGameData data)
    {
        if (UI is not { } ui) return;
        if (ui.nameLabel is { } name) PlayerText.Show(name, data.userName);
        // Missing assets count as 0 experience, so level and bar are still written.
        UserData.instance.GetUserLevelAndExpPercent(data.userGameAssets?.exp ?? 0, out int level, out float fraction);
        if (ui.lvLabel is { } lv) lv.Text = level.ToString(CultureInfo.InvariantCulture);
        SetExpPercent(fraction);
        if (ui.trophyQuantityLabel is { } trophies) trophies.Text = Amounts.Of(data.trophyQuantity);
        ProfileTexts.SetRank(ui, StaticTableData.instance.GetRankSetting(data.rank));
    }

    public void SetExpPercent(float fraction)
    {
        if (UI is { } ui) ProfileTexts.SetExpPercent(ui, fraction);
    }

    public void SetGuildData(GuildData? guild)
    {
        if (UI is { } ui) ProfileTexts.SetGuild(ui, guild);
    }

    public void SetUserGameProgress(UserGameProgress progress)
    {
        if (UI is { } ui) ProfileTexts.SetUserGameProgress(ui, progress);
    }
}
