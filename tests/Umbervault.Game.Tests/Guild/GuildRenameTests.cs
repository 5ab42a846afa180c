using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Tests.Net.Support;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Tests.Guild;

/// <summary>The guild's rename answered: the price is spent on the player's side only when the name was taken.</summary>
public sealed class GuildRenameTests : NetTest
{
    const int Price = 100;

    // A short purse at the answer (jewels spent elsewhere while the rename was under way) spends nothing: the spend
    // never takes a player below zero, and the next refresh brings the server's count.
    [Theory]
    [InlineData(500, ErrorMsg.None, 400, "Mold Club")]
    [InlineData(500, ErrorMsg.GuildNameAlreadyExist, 500, "Velvet Chains")]
    [InlineData(60, ErrorMsg.None, 60, "Mold Club")]
    public void A_rename_answer_spends_the_price_and_stores_the_new_name_only_on_success(int jewelsAtAnswer, ErrorMsg error, int jewelsAfter, string nameAfter)
    {
        using var server = new ScriptedSocketServer();
        Connect(server.Url);
        StaticTableData.instance.SetConstantSettingList([new ConstantSetting { key = InfoMain.CHANGE_GUILD_NAME_COST_CONSTANT_KEY, value = Price.ToString(System.Globalization.CultureInfo.InvariantCulture) }]);
        UserData.instance.SetUserAccountInfo(new Protocol.Messages.Player.UserAccountInfo { userID = "me" });
        UserData.instance.SetGuildData(new GuildData { guildId = "g1", guildInfo = new GuildInfo { guildName = "Velvet Chains" } });
        var owned = UserData.instance.userOwnedResources = new UserOwnedResourcesData();
        owned.SetJewels(new ResourcesValue(500));
        var window = new SceneObject("Guild");
        window.AddComponent<GuildMainModel>();
        window.AddComponent<GuildMainView>();
        var info = new InfoMain(window.AddComponent<GuildMainController>(), (int)StateID.InfoMain);

        info.ChangeGuildName("Mold Club");
        owned.jewels!.value = jewelsAtAnswer;
        server.Send(Envelopes.Answer(0, StatusCode.Success, Envelopes.Command(CMD_ID.GuildChangeName,
            new GuildChangeNameACK { errorMsg = error, newGuildName = error == ErrorMsg.None ? "Mold Club" : "" })));
        RunUntilAnswered(() => Net.RequestsAwaitingAnswer == 0 && Net.QueuedResponses == 0 && Net.QueuedRequests == 0);

        Assert.Equal((jewelsAfter, nameAfter), (owned.jewels.value, UserData.instance.GetGuildData()!.guildInfo!.guildName));
    }
}
