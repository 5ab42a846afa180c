/*
 * Combines the guild's request list with two numbers that concern the player alone.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The guild's open assistance requests and the player's daily assistance standing.</summary>
[ProtoContract(Name = "GetGuildAssistRequestACK")]
public class GetGuildAssistRequestACK : ProtoRecord
{
    /// <summary>
    /// Each entry has its own requestAssistId, the value that AssistGuildMemberRequestREQ sends
    /// back to help with it.
    /// </summary>
    private readonly List<GuildAssistRequest> _requests = new();
    /// <summary>
    /// This and the honor figure are required members, so a zero is written out and not dropped.
    /// </summary>
    private long _dailyRefreshTime;
    private int _dailyGainHonor;

    [ProtoMember(1, Name = "requests")]
    public List<GuildAssistRequest> requests => _requests;

    [ProtoMember(2, Name = "dailyRefreshTime", IsRequired = true)]
    public long dailyRefreshTime
    {
        get => _dailyRefreshTime;
        set => _dailyRefreshTime = value;
    }

    [ProtoMember(3, Name = "dailyGainHonor", IsRequired = true)]
    public int dailyGainHonor
    {
        get => _dailyGainHonor;
        set => _dailyGainHonor = value;
    }
}
