/*
 * Puts two results side by side: the guild's, with outcome and crowns, and the player's own stars
 * and honor. It has no error code, and all of its members are required, so a gain of 0 is written
 * and not dropped.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The settlement of a war for the guild and the player; the server's own use.</summary>
[ProtoContract(Name = "GetBattleAccountACK")]
public class GetBattleAccountACK : ProtoRecord
{
    private string _guildId = "";
    /// <summary>
    /// Starts at Victory, so a sender must set it for any other result.
    /// </summary>
    private Outcome _outcome = Outcome.Victory;
    private int _gainCrown;
    private int _winRate;
    private int _attackTimes;
    private int _personalGainStar;
    private int _personalGainHonor;

    [ProtoMember(1, Name = "guildId", IsRequired = true)]
    public string guildId
    {
        get => _guildId;
        set => _guildId = value;
    }

    [ProtoMember(2, Name = "outcome", IsRequired = true)]
    public Outcome outcome
    {
        get => _outcome;
        set => _outcome = value;
    }

    [ProtoMember(3, Name = "gainCrown", IsRequired = true)]
    public int gainCrown
    {
        get => _gainCrown;
        set => _gainCrown = value;
    }

    /// <summary>
    /// A whole number, so any fraction is lost before it is sent.
    /// </summary>
    [ProtoMember(4, Name = "winRate", IsRequired = true)]
    public int winRate
    {
        get => _winRate;
        set => _winRate = value;
    }

    [ProtoMember(5, Name = "attackTimes", IsRequired = true)]
    public int attackTimes
    {
        get => _attackTimes;
        set => _attackTimes = value;
    }

    /// <summary>
    /// This and personalGainHonor belong to one player, so a reply can't be shared unchanged among
    /// the guild's members.
    /// </summary>
    [ProtoMember(6, Name = "personalGainStar", IsRequired = true)]
    public int personalGainStar
    {
        get => _personalGainStar;
        set => _personalGainStar = value;
    }

    [ProtoMember(7, Name = "personalGainHonor", IsRequired = true)]
    public int personalGainHonor
    {
        get => _personalGainHonor;
        set => _personalGainHonor = value;
    }
}
