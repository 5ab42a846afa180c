using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Social;

/// <summary>
/// The people of the chat and mailbox development scenes: the player, a guild master of the Ember Court, and
/// rivals who write in every script, at every length, some of it looking like markup.
/// </summary>
internal static class SocialCast
{
    public const string PlayerId = "keeper", PlayerName = "Keeper Morrow", GuildId = "ember-court";
    public const long Start = 1_900_000_000_000;

    public static void SignIn()
    {
        var player = UserData.instance;
        player.SetUserAccountInfo(new UserAccountInfo { userID = PlayerId });
        player.SetServerTimeStamp(Start / 1000);
        player.userOwnedResources = new UserOwnedResourcesData
        {
            gold = new ResourcesValueWithMaxValue(12600, 20000, false),
            stones = new ResourcesValueWithMaxValue(4100, 15000, false),
            souls = new ResourcesValueWithMaxValue(900, 6000, false),
            slaves = new ResourcesValueWithMaxValue(2, 3, false),
            jewels = new ResourcesValue(140),
            honorPoint = new ResourcesValue(0),
        };
        player.SetUserBackPackData([new Pack { itemId = 15001, amount = 3 }]);
        player.SetGuildData(new GuildData { guildId = GuildId, guildInfo = new GuildInfo { guildName = "The Ember Court" } });
        player.SetGuildMembers([new GuildMember { userId = PlayerId, userName = PlayerName, guildMemberRank = GuildMemberRank.Master }]);
    }

    public static ChatMessage Line(string id, string name, string text, int minutesAgo, string guild = "") => new()
    {
        messageType = MessageType.Text, senderUserId = id, userName = name, text = text, guildId = guild,
        createdTime = Start - minutesAgo * 60_000L,
    };
}
