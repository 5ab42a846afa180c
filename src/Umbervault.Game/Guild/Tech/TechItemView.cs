/*
 * Shows one technology in the tree from the player's record and the matching table row. UpdateView
 * redraws the whole item in one pass and keeps the technology id in tachId, which ShowId can later
 * write over the level label. Widgets that are not set are skipped, so a template may leave some
 * out.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Tech;

/// <summary>One technology of the tree: its level and name, and whether it is locked, upgrading, open to donations or full.</summary>
public sealed class TechItemView : GuildPanel
{
    public Label? levelLabel, techNameLabel;
    public Sprite? panelSprite, lineSprite;
    public SceneObject? levelMaxText, donateText, upgradeText, unlockText;
    public Button? detailButton;

    [NonSerialized] public int tachId;

    protected override void Hook() => On(detailButton, OnClickDetail);

    /// <summary>The details of a technology; nothing opens them yet.</summary>
    public void OnClickDetail() { }

    public void UpdateView(GuildTechData data, GuildTechDataTable table)
    {
        tachId = data.techId;
        if (levelLabel is not null) levelLabel.Text = "LV " + data.level.ToString(CultureInfo.InvariantCulture);
        if (techNameLabel is not null) techNameLabel.Key = table.techNameKey;
        if (panelSprite is not null) panelSprite.SpriteName = data.level != 0 ? "button_GuildTech" : "button_GuildTech2";
        foreach (var text in new[] { levelMaxText, donateText, upgradeText, unlockText }) text?.SetActive(false);
        // With a maxLevel of 10, level 0 shows the unlock text and level 10 or above the max text.
        // Levels 1 to 9 show the upgrade text while server time is before upgradeTime, and the
        // donate text from that moment on.
        var shown = data.level == 0 ? unlockText
            : data.level < table.maxLevel ? UserData.instance.ServerTime < data.upgradeTime ? upgradeText : donateText
            : levelMaxText;
        shown?.SetActive(true);
        if (lineSprite is null) return;
        lineSprite.SceneObject.SetActive(tachId is not (1 or 4));
        // Id 2 at level 0 gives (true, false), so "GuildDonateline3".
        lineSprite.SpriteName = (tachId != 0, data.level != 0) switch
        {
            (true, true) => "GuildDonateline",
            (true, false) => "GuildDonateline3",
            (false, true) => "GuildDonateline2",
            _ => "GuildDonateline4",
        };
    }

    public void ShowId()
    {
        if (levelLabel is not null) levelLabel.Text = "ID " + tachId.ToString(CultureInfo.InvariantCulture);
    }
}
