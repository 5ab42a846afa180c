/*
 * Handles the founding page, from opening it to the server's answer. OpenCreate prepares the
 * input, price and back key; Create checks the jewels locally, sends the request and finishes in
 * nested callbacks. The local jewels and guild record change only after an answer without an error
 * that carries a guild.
 */
using System.Globalization;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Net;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Window;

// Founding a guild: a name, the jewel price, and on success the new guild's page. The server charges only a
// guild it made, so the jewels are taken here only then.
public sealed partial class GuildWindowController
{
    public const string CreatePriceKey = "CreateGuildJewels", NameLengthKey = "GuildNameLengthLimit";
    public const int FirstLanguage = 1, FirstFlag = 1;

    static int CreatePrice => StaticTableData.instance.GetConstantValue<int>(CreatePriceKey);

    public void OpenCreate()
    {
        if (view is null) return;
        view.ShowCreate();
        if (view.nameInput is { } input) input.CharacterLimit = StaticTableData.instance.GetConstantValue<int>(NameLengthKey);
        if (view.createPriceLabel is not null) view.createPriceLabel.Text = CreatePrice.ToString(CultureInfo.InvariantCulture);
        // Removing before adding keeps BackToList from being registered twice when the page is
        // opened again.
        BackButtonManager.Instance?.RemoveActon(BackToList);
        BackButtonManager.Instance?.AddBackAction(BackToList);
    }

    void Create()
    {
        // Read once, so the check here and the deduction in the callback use the same number.
        var price = CreatePrice;
        var jewels = UserData.instance.userOwnedResources?.jewels;
        // Missing resources count as 0 jewels. At a price of 500, a player with 499 gets the tip
        // and one with 500 goes on.
        if ((jewels?.value ?? 0) < price)
        {
            MessageService.ShowTip(Localization.Get(Text.GuildCreateNeedJewels));
            return;
        }
        var request = new GuildCreateREQ { guildName = view?.nameInput?.Value ?? "", guildRegionId = FirstLanguage, guildPortraitId = FirstFlag };
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GuildCreate, request, cmd =>
        {
            // Hidden before the answer is checked, so a refused request does not leave the loading
            // cover up.
            NetworkLoading.instance?.Show(false);
            var answer = Serializer.Deserialize<GuildCreateACK>(cmd.Data ?? []);
            if (GuildService.IsError(answer.errorMsg) || answer.guildData is not { } guild) return;
            if (jewels is not null) jewels.value -= price;
            UserData.instance.SetGuildData(guild);
            // The guild is stored before its members are requested, and JoinNewGuild waits for
            // that callback.
            GuildService.GetGuildMember(() =>
            {
                UserData.instance.JoinNewGuild();
                BackButtonManager.Instance?.RemoveActon(BackToList);
            });
        });
    }
}
