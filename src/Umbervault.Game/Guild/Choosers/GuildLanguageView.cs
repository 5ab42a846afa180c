/*
 * Fills a grid with language rows and keeps at most one marked until the player confirms or
 * leaves. Open stores the callback, rebuilds the rows and marks the default through Select; a tap
 * reaches the same OnSelectGuildLanguage through the row's onClick. currentSelect is the record of
 * the choice, and Confirm reads the language from it.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Choosers;

/// <summary>
/// The language chooser: one row per language with the current one marked. Confirming hands the marked
/// language back; cancelling or closing hands nothing back, and so does confirming with none marked.
/// </summary>
public sealed class GuildLanguageView : GuildPanel
{
    public ScrollView? scrollView;
    public Transform? grid;
    public SceneObject? languageItemTemplate;
    public Button? yesButton, noButton, backButton;

    [NonSerialized] public List<GuildLanguageItemView> guildLanguageItemViews = [];
    [NonSerialized] public Action<GuildLanguageSetting>? onSelectGuildLanguage;
    [NonSerialized] public GuildLanguageItemView? currentSelect;

    protected override void Hook()
    {
        On(yesButton, Confirm);
        On(noButton, Hide);
        On(backButton, Hide);
    }

    public void Open(List<GuildLanguageSetting> guildLanguageSettings, long defaultLanguage, Action<GuildLanguageSetting> selectGuildLanguage)
    {
        Show(true);
        onSelectGuildLanguage = selectGuildLanguage;
        // Forgotten before the default is looked up, so an id without a row leaves nothing marked
        // and Confirm calls no one.
        currentSelect = null;
        GuildRows.Clear(guildLanguageItemViews);
        CreateGuildLanguageItemView(guildLanguageSettings);
        Select(defaultLanguage);
        GuildRows.Relayout(grid);
        // Scheduled by name, after Relayout; ListToStart has no direct caller.
        Invoke(nameof(ListToStart), 0.05f);
    }

    public GuildLanguageItemView? CreateGuildLanguageItemView()
    {
        var row = GuildRows.Add<GuildLanguageItemView>(grid, languageItemTemplate);
        row?.Select(false);
        return row;
    }

    public GuildLanguageItemView? CreateGuildLanguageItemView(GuildLanguageSetting setting)
    {
        if (CreateGuildLanguageItemView() is not { } row) return null;
        row.onClick = OnSelectGuildLanguage;
        row.SetGuildLanguage(setting);
        return row;
    }

    public void CreateGuildLanguageItemView(List<GuildLanguageSetting> settings)
    {
        // A row that can't be made is skipped and the rest still follow, in the order of the
        // settings.
        foreach (var setting in settings)
            if (CreateGuildLanguageItemView(setting) is { } row) guildLanguageItemViews.Add(row);
    }

    public void Select(long language)
    {
        if (guildLanguageItemViews.Find(row => row.guildLanguageSetting?.id == language) is { } row) OnSelectGuildLanguage(row);
    }

    public void OnSelectGuildLanguage(GuildLanguageItemView row)
    {
        // Unmarking comes first: tapping the marked row again then ends with it marked, where the
        // reverse order would clear it.
        currentSelect?.Select(false);
        currentSelect = row;
        row.Select(true);
    }

    void Confirm()
    {
        // The callback runs while the chooser is still shown; Hide follows whether or not a
        // language was marked.
        if (currentSelect?.guildLanguageSetting is { } chosen) onSelectGuildLanguage?.Invoke(chosen);
        Hide();
    }

    void Hide() => Show(false);

    // The start is measured from the rows, so it waits for the new ones to be laid out.
    void ListToStart() => scrollView?.ResetPosition();
}
