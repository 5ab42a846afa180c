using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Social;

/// <summary>
/// The text a chat line shows: a voice line's length, the shared-replay words, or the localized sentence of a guild
/// system line built from the line's fields. Every chat label shows lines through it.
/// </summary>
public static class ChatMessageText
{
    const string UserName = "{UserName}";
    const string AvengerName = "{AvengerName}";
    const string GuildName = "{GuildName}";
    const string Rank = "{GuildMemberRank}";

    delegate string? Field(ChatMessage message);

    static readonly Field Name = m => m.userName;
    static readonly Field Sharer = m => m.guildRevengeSharer;
    static readonly Field Helper = m => m.guildRevengeHelper;
    static readonly Field RankName = m => GetGuildMemberRank(m.guildMemberRank);

    // Operation names and text keys a guild line may carry, with the sentence and the fields it names.
    static readonly Dictionary<string, (string Key, (string Placeholder, Field Value)[] Fills)> guildLines = new(StringComparer.Ordinal)
    {
        ["GuildJoin"] = (Text.GuildMemberJoined, [(UserName, Name)]),
        ["GuildQuit"] = (Text.GuildMemberLeft, [(UserName, Name)]),
        ["GuildPromote"] = (Text.GuildMemberPromoted, [(UserName, Name), (Rank, RankName)]),
        ["GuildDemote"] = (Text.GuildMemberDemoted, [(UserName, Name), (Rank, RankName)]),
        ["GuildKick"] = (Text.GuildMemberKicked, [(UserName, Name)]),
        ["GuildMasterTransfer"] = (Text.GuildMasterHandedOver, [(UserName, Name)]),
        ["GuildRevengedWith3Stars"] = (Text.GuildRevengedThreeStars, [(AvengerName, Helper), (UserName, Sharer)]),
        ["GuildRevengedWith2Stars"] = (Text.GuildRevengedTwoStars, [(AvengerName, Helper), (UserName, Sharer)]),
        ["GuildRevengedWith1Stars"] = (Text.GuildRevengedOneStar, [(AvengerName, Helper), (UserName, Sharer)]),
        ["GuildRevengedWith0Stars"] = (Text.GuildRevengedNoStar, [(AvengerName, Helper), (UserName, Sharer)]),
        ["GuildRevengedShare"] = (Text.GuildRevengeShared, [(UserName, Sharer)]),
        // The war's matching line names the opposing guild, as the war screen does.
        [Text.GuildWarMatchedWith] = (Text.GuildWarMatchedWith, [(GuildName, Name)]),
        [Text.GuildWarSignedUp] = (Text.GuildWarSignedUp, []),
        [Text.GuildWarOver] = (Text.GuildWarOver, []),
        // The guild-battle countdown lines carry their text key; shown bare, they would be a number.
        [Text.GuildBattleInThreeMinutes] = (Text.GuildBattleInThreeMinutes, []),
        [Text.GuildBattleInTwoMinutes] = (Text.GuildBattleInTwoMinutes, []),
        [Text.GuildBattleInOneMinute] = (Text.GuildBattleInOneMinute, []),
        [Text.GuildRevengeShared] = (Text.GuildRevengeShared, [(UserName, Name)]),
    };

    /// <summary>The text shown for the line, by its type; a plain text line as it was typed.</summary>
    public static string GetMessageText(this ChatMessage message) => message.messageType switch
    {
        MessageType.Voice => VoiceLength.Describe(message.voiceLength),
        MessageType.BattleReplay => Localization.Get(Text.ChatBattleReplay),
        MessageType.GuildMessage => message.GetGuildText(),
        _ => message.text,
    };

    /// <summary>
    /// The sentence of a guild system line. A line carrying a JSON object takes its fields from it the first time,
    /// so it keeps the bare operation name afterwards; a name the table does not know is shown as it is.
    /// </summary>
    public static string GetGuildText(this ChatMessage message)
    {
        if (message.text.Contains('"', StringComparison.Ordinal) && Read(message.text) is { } fields)
        {
            message.text = fields.Operation;
            message.guildMemberRank = fields.MemberRank;
            message.guildRevengeSharer = fields.GuildRevengeSharer;
            message.guildRevengeHelper = fields.GuildRevengeHelper;
        }
        if (!guildLines.TryGetValue(message.text, out var line)) return message.text;
        string sentence = Localization.Get(line.Key);
        foreach (var (placeholder, value) in line.Fills)
            sentence = CommonFunction.StringFormat(sentence, placeholder, value(message));
        return sentence;
    }

    /// <summary>The localized name of a member rank; empty for a value that is no rank.</summary>
    public static string GetGuildMemberRank(int rank) => (GuildMemberRank)rank switch
    {
        GuildMemberRank.Master => Localization.Get(Text.RankMaster),
        GuildMemberRank.Vice => Localization.Get(Text.RankVice),
        GuildMemberRank.Elite => Localization.Get(Text.RankElite),
        GuildMemberRank.Member => Localization.Get(Text.RankMember),
        _ => "",
    };

    static GuildChannelText? Read(string text)
    {
        try { return JsonSerializer.jsonSerializer.DeserializeFromString<GuildChannelText>(text); }
        catch (System.Text.Json.JsonException) { return null; }
        catch (InvalidOperationException) { return null; }
    }
}
