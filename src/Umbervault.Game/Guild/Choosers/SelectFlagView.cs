/*
 * Fills a grid with guild flags and hands the marked one to the callback given to Open. Each
 * opening rebuilds the rows, and both the default flag and a tap pass through
 * OnSelectGuildLanguage, which keeps currentSelect and the visible mark in step. The setting
 * button confirms; the back button only hides the panel. Despite their names, the methods that
 * mention a language make and select flag rows.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Choosers;

/// <summary>The flag chooser, made like the language chooser: a grid of flags, the current one marked.</summary>
public sealed class SelectFlagView : GuildPanel
{
    public ScrollView? scrollView;
    public Transform? grid;
    public Button? backButton, settingButton;
    public SceneObject? flagItemTemplate;

    [NonSerialized] public List<SelectFlagItemView> guildFlagItemViews = [];
    [NonSerialized] public Action<GuildFlagSetting>? onSelectGuildFlag;
    [NonSerialized] public SelectFlagItemView? currentSelect;

    protected override void Hook()
    {
        On(settingButton, Confirm);
        On(backButton, () => Show(false));
    }

    public void Open(List<GuildFlagSetting> guildFlagSettings, long defaultGuildFlag, Action<GuildFlagSetting> selectGuildFlag)
    {
        Show(true);
        onSelectGuildFlag = selectGuildFlag;
        // Without this, a default id that matches no row would leave the previous opening's flag
        // to be confirmed.
        currentSelect = null;
        GuildRows.Clear(guildFlagItemViews);
        CreateGuildLanguageItemView(guildFlagSettings);
        Select(defaultGuildFlag);
        GuildRows.Relayout(grid);
        Invoke(nameof(ListToStart), 0.05f);
    }

    public SelectFlagItemView? CreateGuildLanguageItemView()
    {
        var row = GuildRows.Add<SelectFlagItemView>(grid, flagItemTemplate);
        // The copy starts unmarked whatever the template shows; a null row, when none could be
        // made, passes through.
        row?.Select(false);
        return row;
    }

    public SelectFlagItemView? CreateGuildLanguageItemView(GuildFlagSetting setting)
    {
        if (CreateGuildLanguageItemView() is not { } row) return null;
        // onClick is an event here, so the handler is added, once for each row this method makes.
        row.onClick += OnSelectGuildLanguage;
        row.SetGuildFlag(setting);
        return row;
    }

    public void CreateGuildLanguageItemView(List<GuildFlagSetting> settings)
    {
        foreach (var setting in settings)
            if (CreateGuildLanguageItemView(setting) is { } row) guildFlagItemViews.Add(row);
    }

    public void Select(long flag)
    {
        // An unknown id changes nothing: the present mark, if there is one, stays.
        if (guildFlagItemViews.Find(row => row.guildFlagSetting?.id == flag) is { } row) OnSelectGuildLanguage(row);
    }

    public void OnSelectGuildLanguage(SelectFlagItemView row)
    {
        currentSelect?.Select(false);
        currentSelect = row;
        row.Select(true);
    }

    void Confirm()
    {
        if (currentSelect?.guildFlagSetting is { } chosen) onSelectGuildFlag?.Invoke(chosen);
        Show(false);
    }

    // The start is measured from the rows, so it waits for the new ones to be laid out.
    void ListToStart() => scrollView?.ResetPosition();
}
