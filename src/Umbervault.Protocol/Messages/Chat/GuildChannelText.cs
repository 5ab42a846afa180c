namespace Umbervault.Protocol.Messages.Chat;

/// <summary>
/// The JSON object that a guild system line may carry in <c>ChatMessage.text</c> instead of a bare operation name.
/// Its fields are the object's keys; a key left out keeps the default below.
/// </summary>
public sealed class GuildChannelText
{
    /// <summary>The operation name, as a bare guild line would carry it.</summary>
    public string Operation = "";

    /// <summary>A <see cref="Guild.GuildMemberRank"/> value.</summary>
    public int MemberRank = (int)Guild.GuildMemberRank.Member;

    /// <summary>Name of the member whose revenge request was shared.</summary>
    public string GuildRevengeSharer = "";

    /// <summary>Name of the member who took the revenge.</summary>
    public string GuildRevengeHelper = "";
}
