/*
 * Carries the trophy limit with an error code, which must be read first because a limit of 0 looks
 * the same as an absent one.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The guild's new trophy limit, or why it was refused.</summary>
[ProtoContract(Name = "GuildChangeLimitToJoinACK")]
public class GuildChangeLimitToJoinACK : ProtoRecord
{
    private int _trophyLimitToJoin;
    private ErrorMsg _errorMsg;

    /// <summary>
    /// 0 is not written, but the reader's field already starts at 0.
    /// </summary>
    [ProtoMember(1, Name = "trophyLimitToJoin")]
    [DefaultValue(0)]
    public int trophyLimitToJoin
    {
        get => _trophyLimitToJoin;
        set => _trophyLimitToJoin = value;
    }

    [ProtoMember(2, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
