using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Tables.Quests;
using Umbervault.Protocol.Tables.Shop;
using Umbervault.Server.Accounts;
using Umbervault.Server.Handlers;
using Umbervault.Server.Items;
using Umbervault.Server.Quests;

namespace Umbervault.Server.Chat;

/// <summary>
/// What the server adds to a line it is sent: who said it, from which guild and when. The client sends only the
/// line's kind and content; a voice line uses up one microphone.
/// </summary>
public static class ChatSender
{
    /// <summary>What a player may put into one line; anything longer is cut, so no line can swamp the others.</summary>
    public const int TextLength = 500, IdLength = 128;

    public static ChatMessage Stamp(RequestContext context, ChatMessage sent)
    {
        var data = context.Save.AccountState.ReadOrNew(context.UserId, PlayerState.GameData);
        QuestEvents.Daily(context, DailyMissionType.Chat);
        return new ChatMessage
        {
            messageType = sent.messageType,
            text = Cut(sent.text, TextLength),
            voiceId = Cut(sent.voiceId, IdLength),
            battleRoomIdForReplay = Cut(sent.battleRoomIdForReplay, IdLength),
            senderUserId = context.UserId,
            userName = data.userName,
            guildId = data.guildId,
            createdTime = context.Clock.Milliseconds,
        };
    }

    static string Cut(string text, int length) => text.Length > length ? text[..length] : text;

    public static string GuildOf(RequestContext context) =>
        context.Save.AccountState.ReadOrNew(context.UserId, PlayerState.GameData).guildId;

    /// <summary>
    /// Takes one microphone for a voice line; answers whether the line may go out and the microphones left. A line
    /// of a kind players may not send goes nowhere; any other goes out and the count stays as it is.
    /// </summary>
    public static (bool Allowed, int Left) Microphone(RequestContext context, ChatMessage line)
    {
        // Guild notices are the server's own words; a player's line never passes for one.
        if (line.messageType is not (MessageType.Text or MessageType.Voice or MessageType.BattleReplay)) return (false, 0);
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory) return (false, 0);
        var kind = context.Tables.Rows<ItemSetting>().FirstOrDefault(row => row.itemType == ItemType.Micorphone);
        int owned = kind is null ? 0 : inventory.Amount(kind.id);
        if (line.messageType != MessageType.Voice) return (true, owned);
        if (kind is null || owned < 1) return (false, 0);
        inventory.Packs.Find(pack => pack.itemId == kind.id)!.amount -= 1;
        inventory.Store(context.Save);
        return (true, owned - 1);
    }
}
