/*
 * Answers RevengeDetectREQ with either the data needed to start the fight or a code that says why
 * it cannot start. Readers should look at the response code first, since the defender can be null
 * and the amounts stay 0 until assigned. The amounts are required and so are written even at 0,
 * which means their presence does not signal success.
 */
using System.ComponentModel;
using ProtoBuf;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>The defender of a revenge with its plunder and trophy stakes, or why the revenge cannot start.</summary>
[ProtoContract(Name = "RevengeDetectACK")]
public class RevengeDetectACK : ProtoRecord
{
    /// <summary>
    /// Null until assigned, so a reply that only reports a refusal can leave it unset.
    /// </summary>
    private DefenderInfo? _defenderInfo;
    private int _maxTrophies;
    private int _maxGaveOutGold;
    private int _maxGaveOutStones;
    private int _maxGaveOutSouls;
    private RevengeDetectResponseCode _revengeDetectResponseCode;
    private int _mineGoldPlund;
    private int _mineStonePlund;
    private int _mineSoulPlund;
    private int _defenderWinMaxTrophies;

    [ProtoMember(1, Name = "defenderInfo", IsRequired = true)]
    public DefenderInfo? defenderInfo
    {
        get => _defenderInfo;
        set => _defenderInfo = value;
    }

    /// <summary>
    /// Tags go from 1 straight to 4; numbers 2 and 3 are not declared here. Keep the existing
    /// numbers, because the tag and not the order of declaration identifies a field on the wire.
    /// </summary>
    [ProtoMember(4, Name = "maxTrophies", IsRequired = true)]
    public int maxTrophies
    {
        get => _maxTrophies;
        set => _maxTrophies = value;
    }

    [ProtoMember(5, Name = "maxGaveOutGold", IsRequired = true)]
    public int maxGaveOutGold
    {
        get => _maxGaveOutGold;
        set => _maxGaveOutGold = value;
    }

    [ProtoMember(6, Name = "maxGaveOutStones", IsRequired = true)]
    public int maxGaveOutStones
    {
        get => _maxGaveOutStones;
        set => _maxGaveOutStones = value;
    }

    [ProtoMember(7, Name = "maxGaveOutSouls", IsRequired = true)]
    public int maxGaveOutSouls
    {
        get => _maxGaveOutSouls;
        set => _maxGaveOutSouls = value;
    }

    /// <summary>
    /// Success is 0 and the declared default, so it is left off the wire, and a reply without this
    /// field reads as Success. Refusals such as DefenderStatusIsOnline (2) are written.
    /// </summary>
    [ProtoMember(8, Name = "revengeDetectResponseCode")]
    [DefaultValue(RevengeDetectResponseCode.Success)]
    public RevengeDetectResponseCode revengeDetectResponseCode
    {
        get => _revengeDetectResponseCode;
        set => _revengeDetectResponseCode = value;
    }

    [ProtoMember(9, Name = "mineGoldPlund", IsRequired = true)]
    public int mineGoldPlund
    {
        get => _mineGoldPlund;
        set => _mineGoldPlund = value;
    }

    [ProtoMember(10, Name = "mineStonePlund", IsRequired = true)]
    public int mineStonePlund
    {
        get => _mineStonePlund;
        set => _mineStonePlund = value;
    }

    [ProtoMember(11, Name = "mineSoulPlund", IsRequired = true)]
    public int mineSoulPlund
    {
        get => _mineSoulPlund;
        set => _mineSoulPlund = value;
    }

    [ProtoMember(12, Name = "defenderWinMaxTrophies", IsRequired = true)]
    public int defenderWinMaxTrophies
    {
        get => _defenderWinMaxTrophies;
        set => _defenderWinMaxTrophies = value;
    }
}
