/*
 * Answers a sign-up with a single result code.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Whether the sign-up was accepted.</summary>
[ProtoContract(Name = "SubmitGuildBattleApplicationACK")]
public class SubmitGuildBattleApplicationACK : ProtoRecord
{
    /// <summary>
    /// Starts as accepted (1), so a handler that rejects must assign 2 for a late sign-up or 3 for
    /// a repeated one.
    /// </summary>
    private SubmitApplicationRespond _serverRespond = SubmitApplicationRespond.AcceptApplication;

    [ProtoMember(1, Name = "serverRespond", IsRequired = true)]
    public SubmitApplicationRespond serverRespond
    {
        get => _serverRespond;
        set => _serverRespond = value;
    }
}
