/*
 * Lets a guild's managers change its settings from the guild page. OnNotification starts each
 * change: name, language, flag and threshold first open a box or picker that gets the matching
 * Change or Set method as its callback, while the description arrives already typed. That method
 * drops input that needs no request and sends the rest through GuildRequests.Send. The answer
 * handler passes the error code to GuildService.IsError, which also shows the error box, then
 * writes the server's value into UserData, and Refresh redraws the panel from there.
 */
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.PlayerName;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Guild.Home;

// The managers' settings: name, description, language, flag and entry threshold. Each sends only a changed value,
// and each answer redraws the page; a refused one keeps the old value.
public sealed partial class InfoMain
{
    public const string CHANGE_GUILD_NAME_COST_CONSTANT_KEY = ConstantKeys.ChangeGuildNameJewels;
    public const string NameLengthKeyword = "{NameLengthLimit}";

    /// <summary>
    /// Read from the table at each call, so the rename price shown, checked and charged comes from
    /// the same key.
    /// </summary>
    static int Constant(string key) => StaticTableData.instance.GetConstantValue<int>(key);

    /// <summary>
    /// Null while the player has no guild record or the record has no info; the setters below then
    /// send nothing.
    /// </summary>
    static GuildInfo? Info => Player.GetGuildData()?.guildInfo;

    public void CheckChangeGuildName()
    {
        // One limit feeds both the hint text and the box's input length, so what the player reads
        // matches what the box is given.
        int limit = Constant(Controller.GuildMainModel.GuildNameLengthLimitKey);
        UIMgr.instance.GetViewModel<VM_SetPlayerName>(true)?.CreateMessageBox(new MessageBox_PatternF.MessageContent
        {
            title = Localization.Get(Text.RenameGuildTitle),
            subtitle = CommonFunction.StringFormat(Localization.Get(Text.GuildNameHint), NameLengthKeyword, limit.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? "",
            inputLength = limit,
            price = Constant(CHANGE_GUILD_NAME_COST_CONSTANT_KEY),
            priceType = Protocol.Messages.Player.Resource.ResourceType.Jewel,
            confirmOnClick = ChangeGuildName,
            cancelOnClick = UIMgr.instance.ClearViewModel<VM_SetPlayerName>,
        });
    }

    /// <summary>Jewels first, then an empty or banned name; only a name that passes all is sent.</summary>
    public void ChangeGuildName(string name)
    {
        // The box goes before the checks run, so after a refusal the player has to open it again
        // to try another name.
        UIMgr.instance.ClearViewModel<VM_SetPlayerName>();
        // A purse that is not loaded counts as too few jewels and leads to the shop as well.
        if (Player.userOwnedResources?.jewels is not { } jewels || !jewels.IsEnough(Constant(CHANGE_GUILD_NAME_COST_CONSTANT_KEY)))
            MessageShowService.NotEnoughJewelsAndShowShop(null);
        else if (name.Length == 0) View?.ShowErrorMessageBox(Text.GuildNameTitle, Text.GuildNameEmpty, Text.Ok);
        else if (StaticTableData.instance.ContainsSensitiveNameWord(name)) View?.ShowErrorMessageBox(Text.RenameTitle, Text.GuildNameBanned, Text.Ok);
        else SendChangeGuildNameREQ(name);
    }

    public void SendChangeGuildNameREQ(string name) => GuildRequests.Send(CMD_ID.GuildChangeName, new GuildChangeNameREQ { guildName = name }, cmd =>
    {
        var answer = Serializer.Deserialize<GuildChangeNameACK>(cmd.Data ?? []);
        // A refusal returns here, before the price is taken, so the purse, the name and the page
        // stay as they are.
        if (GuildService.IsError(answer.errorMsg)) return;
        // The server has taken the price. A purse that went short meanwhile is left as it is rather than taken below
        // zero; the next refresh of the player's data brings the server's count.
        Player.userOwnedResources?.jewels?.Spend(Constant(CHANGE_GUILD_NAME_COST_CONSTANT_KEY));
        // The name stored is the one in the answer, not the one that was typed.
        Player.UpdateGuildName(answer.newGuildName);
        Refresh();
    });

    /// <summary>
    /// Same title and text as the GuildNameAlreadyExist row of GuildService's error table, but
    /// shown through the guild view's own box.
    /// </summary>
    public void ShowGuildNameRepeat() => View?.ShowErrorMessageBox(Text.RenameTitle, Text.GuildErrorNameTaken, Text.Ok);

    /// <summary>Banned words become "*"; an unchanged text sends nothing, and editing ends either way.</summary>
    public void ChangeGuildIntroduction(string text)
    {
        // Masking comes before the comparison, so retyping a banned word whose masked form is
        // already stored counts as unchanged.
        StaticTableData.instance.ContainsSensitiveWordAndReplace(ref text, "*");
        if (Info is { } info && text != info.guildDescription)
            GuildRequests.Send(CMD_ID.GuildChangeDescription, new GuildChangeDescriptionREQ { guildDescription = text }, cmd =>
            {
                var answer = Serializer.Deserialize<GuildChangeDescriptionACK>(cmd.Data ?? []);
                if (!GuildService.IsError(answer.errorMsg)) Player.UpdateDescription(answer.guildDescription);
                // Runs after a refusal too: UpdateUI then puts the stored description back into
                // the input field in place of the refused text.
                Refresh();
            });
        // Outside the answer handler, so the field is locked without waiting for the server.
        Panel?.DisableChangeIntroduction();
    }

    /// <summary>
    /// Without a table list the picker opens empty, and without guild info it is given 0 as the
    /// current region.
    /// </summary>
    public void EditGuildLanguage() =>
        View?.selectLanguageView?.Open(StaticTableData.instance.GetGuildLanguageSettingList() ?? [], Info?.guildRegionId ?? 0, SetGuildLanguage);

    public void SetGuildLanguage(GuildLanguageSetting row)
    {
        // Compared with the record as it is at the moment of the pick, so choosing the current
        // language sends nothing.
        if (Info is not { } info || row.id == info.guildRegionId) return;
        GuildRequests.Send(CMD_ID.GuildChangeRegionId, new GuildChangeRegionIdREQ { guildRegionId = (int)row.id }, cmd =>
        {
            var answer = Serializer.Deserialize<GuildChangeRegionIdACK>(cmd.Data ?? []);
            if (!GuildService.IsError(answer.errorMsg)) Player.UpdateGuildLanguage(answer.guildRegionId);
            Refresh();
        });
    }

    public void EditGuildFlag() =>
        View?.selectFlagView?.Open(StaticTableData.instance.GetGuildFlagSettingList() ?? [], Info?.guildPortraitId ?? 0, SetGuildFlag);

    /// <summary>
    /// Takes the row picked in the flag view; its id is compared with the stored portrait id and,
    /// if different, sent as the new one.
    /// </summary>
    public void SetGuildFlag(GuildFlagSetting row)
    {
        if (Info is not { } info || row.id == info.guildPortraitId) return;
        GuildRequests.Send(CMD_ID.GuildChangePortraitId, new GuildChangePortraitIdREQ { guildPortraitId = (int)row.id }, cmd =>
        {
            var answer = Serializer.Deserialize<GuildChangePortraitIdACK>(cmd.Data ?? []);
            if (!GuildService.IsError(answer.errorMsg)) Player.UpdateGuildPortrait(answer.guildPortraitId);
            Refresh();
        });
    }

    /// <summary>
    /// Hands the view the current threshold, then the step, the minimum and the maximum from the
    /// constants table; a missing record starts it at 0.
    /// </summary>
    public void ChangeThreshold() => View?.guildJoinLimitView?.Init(Info?.trophyLimitToJoin ?? 0,
        Constant(Controller.GuildMainModel.GuildJoinLimitIntervalKey), Constant(Controller.GuildMainModel.MinGuildJoinLimitKey),
        Constant(Controller.GuildMainModel.MaxGuildJoinLimitKey), SetThreshold);

    /// <summary>
    /// With a stored threshold of 400, confirming 400 sends nothing and confirming 600 sends 600;
    /// the stored value changes only once the answer comes back without an error.
    /// </summary>
    public void SetThreshold(int trophies)
    {
        if (Info is not { } info || trophies == info.trophyLimitToJoin) return;
        GuildRequests.Send(CMD_ID.GuildChangeLimitToJoin, new GuildChangeLimitToJoinREQ { trophyLimitToJoin = trophies }, cmd =>
        {
            var answer = Serializer.Deserialize<GuildChangeLimitToJoinACK>(cmd.Data ?? []);
            if (!GuildService.IsError(answer.errorMsg)) Player.UpdateTrophyLimitToJoin(answer.trophyLimitToJoin);
            Refresh();
        });
    }

}
