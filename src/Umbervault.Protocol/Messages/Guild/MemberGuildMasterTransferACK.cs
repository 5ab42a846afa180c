/*
 * Returns both members touched by the transfer, since two ranks change at once and a client has to
 * update two entries.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The new and the former master, or why it was refused.</summary>
[ProtoContract(Name = "MemberGuildMasterTransferACK")]
public class MemberGuildMasterTransferACK : ProtoRecord
{
    /// <summary>
    /// Both members are optional and start null, so a refusal can carry errorMsg alone; test each
    /// before use.
    /// </summary>
    private GuildMember? _newMaster;
    private GuildMember? _oldMaster;
    private ErrorMsg _errorMsg;

    [ProtoMember(1, Name = "newMaster")]
    public GuildMember? newMaster
    {
        get => _newMaster;
        set => _newMaster = value;
    }

    [ProtoMember(2, Name = "oldMaster")]
    public GuildMember? oldMaster
    {
        get => _oldMaster;
        set => _oldMaster = value;
    }

    [ProtoMember(3, Name = "errorMsg")]
    [DefaultValue(ErrorMsg.None)]
    public ErrorMsg errorMsg
    {
        get => _errorMsg;
        set => _errorMsg = value;
    }
}
