/*
 * Draws the player's own guild in two separate passes, both read from the guild record held by
 * UserData. UpdateView fills the labels that display the guild, while UpdateCacheView loads the
 * same record into the editing controls. With no guild record either pass returns early and leaves
 * the previous contents in place. The threshold label and the save button can also be updated on
 * their own.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Guild.Manage;

/// <summary>The management panel's guild page: the own guild's values and the controls to edit them.</summary>
public sealed class ManageInfoView : GuildPanel
{
    public Sprite? guildFlagSprite;
    public Label? guildNameLabel, crownAmountLabel, memberAmountLabel, maxMemberAmountLabel, languageLabel, totalCupLabel, thresholdLabel;
    public Button? changeFlagButton, languageButton, addThresholdButton, subThresholdButton, saveButton;
    public Label? changeLanguageLabel, changeThresholdLabel, introductionLabel, saveLabel;
    public InputField? introductionInput;

    /// <summary>
    /// Looked up again at each use, so a record replaced in UserData shows at the next update; null
    /// when the guild or its info is missing.
    /// </summary>
    static Protocol.Messages.Guild.GuildInfo? Info => UserData.instance.GetGuildData()?.guildInfo;

    public void UpdateView()
    {
        if (Info is not { } info) return;
        Set(guildNameLabel, info.guildName);
        Set(crownAmountLabel, Number(info.totalCrown));
        Set(memberAmountLabel, Number(info.guildMemberCount));
        Set(maxMemberAmountLabel, Number(info.maxGuildMember));
        Set(languageLabel, GuildLook.LanguageName(info.guildRegionId));
        Set(thresholdLabel, Number(info.trophyLimitToJoin));
        // Summed as long because Sum throws once an int total passes 2,147,483,647; a missing
        // member list gives 0.
        Set(totalCupLabel, Number(UserData.instance.GetGuildMembers()?.Sum(m => (long)m.trophyQuantity) ?? 0));
    }

    /// <summary>
    /// Calling this again overwrites whatever was typed into the introduction field with the stored
    /// description.
    /// </summary>
    public void UpdateCacheView()
    {
        if (Info is not { } info) return;
        UpdateThresholdLabel(info.trophyLimitToJoin);
        if (guildFlagSprite is not null) guildFlagSprite.SpriteName = GuildLook.FlagSprite(info.guildPortraitId);
        Set(changeLanguageLabel, GuildLook.LanguageName(info.guildRegionId));
        Set(introductionLabel, info.guildDescription);
        if (introductionInput is not null) introductionInput.Value = info.guildDescription;
    }

    /// <summary>No threshold reads "None".</summary>
    public void UpdateThresholdLabel(int value) => Set(changeThresholdLabel, value == 0 ? Localization.Get(Text.NoneWord) : Number(value));

    public void UpdateSaveButton(bool isEnable)
    {
        if (saveButton is null) return;
        // Collider, disabled look and label colour are set together so the button looks the way it
        // responds; a button without a collider changes only its look.
        if (saveButton.SceneObject.GetComponent<WidgetCollider>() is { } collider) collider.Enabled = isEnable;
        saveButton.ShowDisabled = !isEnable;
        if (saveLabel is not null) saveLabel.Color = isEnable ? Color.White : new Color(0.6f, 0.6f, 0.6f);
    }

    static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    static string Number(long value) => Amounts.Of(value);
}
