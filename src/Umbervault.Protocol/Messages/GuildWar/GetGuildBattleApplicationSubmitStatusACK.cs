/*
 * Carries one required enum value as the reply to a sign-up status query.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Whether the guild has signed up for the war.</summary>
[ProtoContract(Name = "GetGuildBattleApplicationSubmitStatusACK")]
public class GetGuildBattleApplicationSubmitStatusACK : ProtoRecord
{
    /// <summary>
    /// Starts as not yet signed up, so a reply left untouched reports that no application was made.
    /// </summary>
    private ApplicationSubmitStatus _serverRespond = ApplicationSubmitStatus.ApplicationSubmitNotYet;

    [ProtoMember(1, Name = "serverRespond", IsRequired = true)]
    public ApplicationSubmitStatus serverRespond
    {
        get => _serverRespond;
        set => _serverRespond = value;
    }
}
