/*
 * Builds the row of tier buttons from a template and reports what is clicked. Arena calls
 * CreateGuildWarCompetitions each time it is entered, and a click comes back to it as a
 * notification carrying the tier's setting.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.GuildWar.SignUp;

/// <summary>The arena screen: one button per competition tier, in table order, and a way back.</summary>
public sealed class ArenaView : WarPanel
{
    public Button? backButton;
    public Grid? grid;
    public SceneObject? itemTemplate;
    [NonSerialized] public List<GuildWarCompetitionButton> guildWarCompetitionButtons = [];

    protected override void Hook()
    {
        On(backButton, OnClickBack);
    }

    public void OnClickBack() => Raise(GuildWarEventArgs.Action.ReturnClick);

    public void OnClickCompetitionSetting(GuildWarCompetitionSetting setting) =>
        Notify(GuildWarEventArgs.GetInstance([GuildWarEventArgs.Action.CompetitionClick, setting]));

    public void CreateGuildWarCompetitions(List<GuildWarCompetitionSetting>? settings)
    {
        // Clears the buttons of the previous call first, or each entry would add the tiers again.
        // They are destroyed at once, so the Reposition below does not lay them out; items already
        // destroyed are skipped.
        foreach (var old in guildWarCompetitionButtons)
            if (old.SceneObject is { IsDestroyed: false } item) SceneObject.DestroyImmediate(item);
        guildWarCompetitionButtons.Clear();
        if (itemTemplate is null) return;
        // A null list counts as empty and leaves the grid without tiers.
        foreach (var setting in settings ?? [])
        {
            var item = SceneObject.Instantiate(itemTemplate, grid?.Transform, worldPositionStays: false);
            item.SetActive(true);
            if (item.GetComponent<GuildWarCompetitionButton>() is not { } tier) continue;
            tier.SetGuildWarCompetitionSetting(setting);
            tier.onClick += OnClickCompetitionSetting;
            guildWarCompetitionButtons.Add(tier);
        }
        grid?.Reposition();
    }
}
