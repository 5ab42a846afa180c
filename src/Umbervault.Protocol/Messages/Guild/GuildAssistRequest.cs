/*
 * Describes one help request completely enough to list it without another lookup: who asks, what
 * the help is for and how far it has come. The same record appears in GetGuildAssistRequestACK,
 * for the open requests, and in GuildAssistNotify, for those just helped. Each member is marked
 * required, so zero counts and empty strings are still written.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>One member's open request for help with a running timer.</summary>
[ProtoContract(Name = "GuildAssistRequest")]
public class GuildAssistRequest : ProtoRecord
{
    /// <summary>
    /// The key of the request; AssistGuildMemberRequestREQ lists these ids, not whole records, when
    /// a member helps.
    /// </summary>
    private string _requestAssistId = "";
    private string _guildId = "";
    private string _requestUserName = "";
    private int _requestTimes;
    private long _requestDate;
    /// <summary>
    /// Starts at a named member, so a sender that forgets to set it announces a demon level-up; set
    /// it for every request.
    /// </summary>
    private GuildAssistType _guildAssistType = GuildAssistType.DevilLevelUpAssist;
    /// <summary>
    /// The target key and stage are both text, so a reader that needs a number must parse them.
    /// </summary>
    private string _assistTargetParameterKey = "";
    private string _assistTargetStage = "";
    /// <summary>
    /// Rank and experience are copied into the request beside the name, so they show the values at
    /// the time the record was filled.
    /// </summary>
    private int _requestUserRank;
    private long _requestUserExp;
    /// <summary>
    /// A length of time and not a moment, unlike requestDate, so the two must not be compared
    /// directly.
    /// </summary>
    private long _assistReduceDateLength;

    [ProtoMember(1, Name = "requestAssistId", IsRequired = true)]
    public string requestAssistId
    {
        get => _requestAssistId;
        set => _requestAssistId = value;
    }

    [ProtoMember(2, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(3, Name = "requestUserName", IsRequired = true)]
    public string requestUserName
    {
        get => _requestUserName;
        set => _requestUserName = value;
    }

    [ProtoMember(4, Name = "requestTimes", IsRequired = true)]
    public int requestTimes
    {
        get => _requestTimes;
        set => _requestTimes = value;
    }

    [ProtoMember(5, Name = "requestDate", IsRequired = true)]
    public long requestDate
    {
        get => _requestDate;
        set => _requestDate = value;
    }

    [ProtoMember(6, Name = "guildAssistType", IsRequired = true)]
    public GuildAssistType guildAssistType
    {
        get => _guildAssistType;
        set => _guildAssistType = value;
    }

    [ProtoMember(7, Name = "assistTargetParameterKey", IsRequired = true)]
    public string assistTargetParameterKey
    {
        get => _assistTargetParameterKey;
        set => _assistTargetParameterKey = value;
    }

    [ProtoMember(8, Name = "assistTargetStage", IsRequired = true)]
    public string assistTargetStage
    {
        get => _assistTargetStage;
        set => _assistTargetStage = value;
    }

    [ProtoMember(9, Name = "requestUserRank", IsRequired = true)]
    public int requestUserRank
    {
        get => _requestUserRank;
        set => _requestUserRank = value;
    }

    [ProtoMember(10, Name = "requestUserExp", IsRequired = true)]
    public long requestUserExp
    {
        get => _requestUserExp;
        set => _requestUserExp = value;
    }

    [ProtoMember(11, Name = "assistReduceDateLength", IsRequired = true)]
    public long assistReduceDateLength
    {
        get => _assistReduceDateLength;
        set => _assistReduceDateLength = value;
    }
}
