using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Window;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Guild;

/// <summary>The guild window against the local server and its computer guilds.</summary>
public sealed class GuildJourneys
{
    [Fact]
    public void Without_a_guild_the_guild_hall_lists_guilds_shows_one_s_members_and_joining_opens_that_guild_s_page() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.False(UserData.instance.HasGuild());
        Assert.True(game.Operator.GiveGuildHallAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();

        var hall = game.Building(BuildingUnitID.GuildRoom).GetComponent<BuildingController>()!;
        game.Select(hall).Frames(20);
        game.Tap(Journey.BarButton(ButtonType.Button_Bu011))
            .Until(() => SceneObject.FindObjectsOfType<GuildRowView>().Count > 0, "the guilds to join").Frames(20).Snap("guilds");

        var row = SceneObject.FindObjectsOfType<GuildRowView>().First(r => r.guild!.guildInfo!.guildMemberCount > 0);
        var name = row.guild!.guildInfo!.guildName;
        game.Tap(row.membersButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<GuildMemberRowView>().Count > 0, "the guild's members").Frames(20).Snap("members");
        var window = SceneObject.FindObjectOfType<GuildWindowController>()!;
        Assert.Equal(name, window.view!.guildNameLabel!.Text);

        // The back key leads from a guild's page to the list, not out of the window.
        game.Back().Until(() => window.view.searchPage!.ActiveSelf, "the list again").Frames(10);
        game.Tap(row.membersButton.SceneObject).Until(() => window.view.guildPage!.ActiveSelf, "the guild's page again").Frames(20);

        game.Tap(window.view.joinButton!.SceneObject).Until(() => UserData.instance.HasGuild(), "joining the guild").Frames(20);
        Assert.Equal(name, UserData.instance.GetGuildData()!.guildInfo!.guildName);
        game.Until(() => window.view.leaveButton!.SceneObject.ActiveInHierarchy, "the own guild's page").Snap("joined");
        Assert.Contains(SceneObject.FindObjectsOfType<GuildMemberRowView>(), m => m.member!.userId == UserData.instance.userAccountInfo!.userID);
    });

    [Fact]
    public void A_guild_founded_from_the_guild_hall_costs_its_price_and_opens_with_the_player_as_its_master() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        Assert.True(game.Operator.GrantAsync(me, Protocol.Messages.Player.Resource.ResourceType.Jewel, 500).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();

        game.Select(game.Building(BuildingUnitID.GuildRoom).GetComponent<BuildingController>()!).Frames(20);
        game.Tap(Journey.BarButton(ButtonType.Button_Bu011)).Until(() => SceneObject.FindObjectsOfType<GuildRowView>().Count > 0, "the guilds to join").Frames(20);
        var window = SceneObject.FindObjectOfType<GuildWindowController>()!;
        int jewels = UserData.instance.userOwnedResources!.jewels!.value;
        game.Tap(window.view!.createButton!.SceneObject).Until(() => window.view.createPage!.ActiveSelf, "the founding page");
        game.Tap(window.view.nameInput!.SceneObject).Type("Mildew Syndicate").Frames(5).Snap("founding");
        game.Tap(window.view.confirmCreateButton!.SceneObject).Until(() => window.view.leaveButton!.SceneObject.ActiveInHierarchy, "the new guild's page").Frames(20).Snap("founded");

        Assert.Equal("Mildew Syndicate", window.view.guildNameLabel!.Text);
        Assert.True(UserData.instance.userOwnedResources.jewels.value < jewels);
        Assert.Equal(Protocol.Messages.Guild.GuildMemberRank.Master, UserData.instance.GetMyGuildMember()!.guildMemberRank);
    });
}
