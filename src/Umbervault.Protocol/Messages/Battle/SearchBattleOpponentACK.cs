/*
 * Describes a defender together with what a fight against it can move: gold, stone and soul
 * amounts, separate amounts for mines, and trophies for either outcome. The search result travels
 * in responseCode beside this data, so a reader checks the code before relying on battleOpponent.
 * Nothing here computes or limits the stakes; the members hold what the sender set.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>An opponent to attack with the battle's plunder and trophy stakes; also the client's description of every defender it fights.</summary>
[ProtoContract(Name = "SearchBattleOpponentACK")]
public class SearchBattleOpponentACK : ProtoRecord
{
    /// <summary>Outcome of the opponent search.</summary>
    public enum ResponseCode
    {
        /// <summary>
        /// These numbers are the wire values. Success must stay 0 to remain the value a new record
        /// starts with.
        /// </summary>
        Success = 0,
        NoUserMatchedException = 1,
        MatchTimeOut = 2,
    }

    /// <summary>
    /// Null until set, so code that builds this record for a defender by other means has to assign
    /// it too.
    /// </summary>
    private DefenderInfo? _battleOpponent;
    private int _maxGaveOutGold;
    private int _maxGaveOutStones;
    private int _maxGaveOutSouls;
    private ResponseCode _responseCode;
    private int _maxTrophies;
    /// <summary>
    /// The mine amounts are held apart from the maxGaveOut amounts; nothing in this record adds
    /// them together.
    /// </summary>
    private int _mineGoldPlund;
    private int _mineStonePlund;
    private int _mineSoulPlund;
    private int _DefenderWinMaxTrophies;

    [ProtoMember(1, Name = "battleOpponent", IsRequired = true)]
    public DefenderInfo? battleOpponent
    {
        get => _battleOpponent;
        set => _battleOpponent = value;
    }

    [ProtoMember(2, Name = "maxGaveOutGold", IsRequired = true)]
    public int maxGaveOutGold
    {
        get => _maxGaveOutGold;
        set => _maxGaveOutGold = value;
    }

    [ProtoMember(3, Name = "maxGaveOutStones", IsRequired = true)]
    public int maxGaveOutStones
    {
        get => _maxGaveOutStones;
        set => _maxGaveOutStones = value;
    }

    [ProtoMember(4, Name = "maxGaveOutSouls", IsRequired = true)]
    public int maxGaveOutSouls
    {
        get => _maxGaveOutSouls;
        set => _maxGaveOutSouls = value;
    }

    /// <summary>
    /// Not required: Success equals the declared default and is left out, and a missing field reads
    /// back as Success. A MatchTimeOut, 2, is written.
    /// </summary>
    [ProtoMember(5, Name = "responseCode")]
    [DefaultValue(ResponseCode.Success)]
    public ResponseCode responseCode
    {
        get => _responseCode;
        set => _responseCode = value;
    }

    [ProtoMember(6, Name = "maxTrophies", IsRequired = true)]
    public int maxTrophies
    {
        get => _maxTrophies;
        set => _maxTrophies = value;
    }

    [ProtoMember(7, Name = "mineGoldPlund", IsRequired = true)]
    public int mineGoldPlund
    {
        get => _mineGoldPlund;
        set => _mineGoldPlund = value;
    }

    [ProtoMember(8, Name = "mineStonePlund", IsRequired = true)]
    public int mineStonePlund
    {
        get => _mineStonePlund;
        set => _mineStonePlund = value;
    }

    [ProtoMember(9, Name = "mineSoulPlund", IsRequired = true)]
    public int mineSoulPlund
    {
        get => _mineSoulPlund;
        set => _mineSoulPlund = value;
    }

    /// <summary>
    /// Counterpart of maxTrophies for a defender's win. The capital D is part of the member's name
    /// in code.
    /// </summary>
    [ProtoMember(10, Name = "DefenderWinMaxTrophies", IsRequired = true)]
    public int DefenderWinMaxTrophies
    {
        get => _DefenderWinMaxTrophies;
        set => _DefenderWinMaxTrophies = value;
    }
}
