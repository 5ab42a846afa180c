/*
 * Delivers the guild and its members in one reply; the same pair is pushed by WelcomeToGuildACK,
 * but there the guild is required and no error code exists.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The joined guild with its members, or why it was refused.</summary>
[ProtoContract(Name = "GuildJoinACK")]
public class GuildJoinACK : ProtoRecord
{
    private GuildData? _guildData;
    private readonly List<GuildMember> _guildMemberList = new();
    private ErrorMsg _errorMsg;

    [ProtoMember(1, Name = "guildData")]
    public GuildData? guildData
    {
        get => _guildData;
        set => _guildData = value;
    }

    /// <summary>
    /// Without a setter, the list is filled in place: senders add to it, and a reply without
    /// members reads as an empty list.
    /// </summary>
    [ProtoMember(2, Name = "guildMemberList")]
    public List<GuildMember> guildMemberList => _guildMemberList;

    [ProtoMember(3, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
