using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Join;

/// <summary>The page of guilds to join: a name search, a language filter and a row per guild.</summary>
public sealed class JoinView : GuildPanel
{
    public InputField? searchInput;
    public Button? searchButton, languageButton, backButton;
    public Label? languageLabel;
    public Transform? infoPanelGrid;
    public ScrollView? infoScrollView;
    public SceneObject? nonSearchObj, infoPanelPrefab;

    [NonSerialized] public List<JoinInfoView> joinInfoViews = [];

    protected override void Hook()
    {
        OnRaise(languageButton, GuildEventArgs.Action.SelectLanguageClick);
        On(searchButton, Search);
        // Return in the name field searches too, as a player expects; leaving the field by a tap does not.
        searchInput?.OnReturn.Add(Search);
        OnRaise(backButton, GuildEventArgs.Action.ReturnClick);
    }

    void Search() => Raise(GuildEventArgs.Action.SearchClick, searchInput?.Value ?? "");

    protected override void OnDestroy()
    {
        searchInput?.OnReturn.Remove(Search);
        base.OnDestroy();
    }

    public void SetGuildList(List<GuildData> guilds)
    {
        UpdateNoSearchMessage(guilds.Count == 0);
        int before = joinInfoViews.Count;
        GuildRows.Clear(joinInfoViews);
        CreateJoinInfoView(guilds);
        // A redraw with as many rows (after an application, say) keeps the player's place in the list.
        GuildRows.Relayout(infoPanelGrid);
        if (joinInfoViews.Count != before) Invoke(nameof(ListToStart), 0.05f);
    }

    public void CreateJoinInfoView(List<GuildData> guilds)
    {
        foreach (var guild in guilds)
        {
            if (CreateJoinInfoView() is not { } row) continue;
            row.onDetailClick += Detail;
            row.onApplyClick += Apply;
            row.UpdateView(guild);
            joinInfoViews.Add(row);
        }
    }

    public JoinInfoView? CreateJoinInfoView()
    {
        if (infoPanelPrefab is not null) Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Create {0}", infoPanelPrefab.Name));
        return GuildRows.Add<JoinInfoView>(infoPanelGrid, infoPanelPrefab);
    }

    public void SetLanguageFilter(long languageID)
    {
        if (languageLabel is not null) languageLabel.Text = GuildLook.LanguageName(languageID <= 0 ? Join.allLanguage : languageID);
    }

    public void UpdateNoSearchMessage(bool show) => nonSearchObj?.SetActive(show);

    public void ResetSearchInput()
    {
        if (searchInput is not null) searchInput.Value = "";
    }

    public void Detail(JoinInfoView row) => Raise(GuildEventArgs.Action.JoinDetailClick, row.guildData);

    public void Apply(JoinInfoView row) => Raise(GuildEventArgs.Action.JoinApplyClick, row.guildData);

    // The start is measured from the rows, so it waits for the new ones to be laid out.
    void ListToStart() => infoScrollView?.ResetPosition();
}
