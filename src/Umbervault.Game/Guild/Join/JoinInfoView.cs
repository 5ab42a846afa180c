/*
 * Draws one row of the guild search list and turns its two button taps into events that carry the
 * row itself. JoinView creates the row, subscribes to both events and then calls UpdateView; on a
 * tap it reads guildData back from the row and raises it for the Join state. After an application
 * the state redraws the list, so the button's look follows the entry's isApply flag, not the tap.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Guild.Join;

/// <summary>One guild of the search list: flag, name, members, crowns and language, a look inside and an application.</summary>
public sealed class JoinInfoView : Component
{
    public Sprite? badgeSprite;
    public Label? nameLabel, memberLabel, crownAmountLabel, language, applyLabel;
    public Button? detailButton, applyButton;
    public UIGrayView? applyButtonGrayView;

    public GuildData? guildData { get; private set; }

    public event Action<JoinInfoView>? onDetailClick, onApplyClick;

    protected override void OnCreate()
    {
        detailButton?.OnClick.Add(Detail);
        applyButton?.OnClick.Add(Apply);
    }

    protected override void OnDestroy()
    {
        detailButton?.OnClick.Remove(Detail);
        applyButton?.OnClick.Remove(Apply);
    }

    void Detail() => onDetailClick?.Invoke(this);

    void Apply() => onApplyClick?.Invoke(this);

    public void UpdateView(GuildData entry)
    {
        guildData = entry;
        var info = entry.pbGuildData.guildInfo ?? new Protocol.Messages.Guild.GuildInfo();
        if (badgeSprite is not null) badgeSprite.SpriteName = GuildLook.FlagSprite(info.guildPortraitId);
        if (nameLabel is not null) nameLabel.Text = info.guildName;
        // With 12 members and room for 50 this reads "12/50".
        if (memberLabel is not null) memberLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{info.guildMemberCount}/{info.maxGuildMember}");
        if (crownAmountLabel is not null) crownAmountLabel.Text = Amounts.Of(info.totalCrown);
        if (language is not null) language.Text = GuildLook.LanguageName(info.guildRegionId);
        UpdateApply(entry.isApply);
    }

    /// <summary>An applied guild's button reads "Applied" and greys, yet stays tappable.</summary>
    public void UpdateApply(bool applied)
    {
        if (applyLabel is not null) applyLabel.Text = Localization.Get(applied ? Text.GuildApplied : Text.GuildApply);
        // The click hook stays in place, so a second tap still reaches Join.Apply, which returns
        // at once while the entry's isApply is true.
        applyButtonGrayView?.SetGray(applied);
    }
}
