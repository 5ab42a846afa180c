/*
 * Names the opponent, lists the demons and hybrids sent out and gives three mine plunder amounts.
 * The sender adds units to the two lists in place, as they have no setter; the id and the amounts
 * are required, so they go out even at their initial values.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>Starts the fight against a scouted defender with the demon and army taken along.</summary>
[ProtoContract(Name = "BattleStartREQ")]
public class BattleStartREQ : ProtoRecord
{
    private string _opponentUserId = "";
    private readonly List<UserDevil> _sendoutUserDevil = new();
    private readonly List<UserHybrid> _sendoutUserHybrid = new();
    /// <summary>
    /// Numbered gold 4, stones 5, souls 6: BattleEndREQ puts souls before stones, so copying by
    /// position would swap the two.
    /// </summary>
    private int _mineGoldPlund;
    private int _mineStonePlund;
    private int _mineSoulPlund;

    [ProtoMember(1, Name = "opponentUserId", IsRequired = true)]
    public string opponentUserId
    {
        get => _opponentUserId;
        set => _opponentUserId = value;
    }

    [ProtoMember(2, Name = "sendoutUserDevil")]
    public List<UserDevil> sendoutUserDevil => _sendoutUserDevil;

    [ProtoMember(3, Name = "sendoutUserHybrid")]
    public List<UserHybrid> sendoutUserHybrid => _sendoutUserHybrid;

    [ProtoMember(4, Name = "mineGoldPlund", IsRequired = true)]
    public int mineGoldPlund
    {
        get => _mineGoldPlund;
        set => _mineGoldPlund = value;
    }

    [ProtoMember(5, Name = "mineStonePlund", IsRequired = true)]
    public int mineStonePlund
    {
        get => _mineStonePlund;
        set => _mineStonePlund = value;
    }

    [ProtoMember(6, Name = "mineSoulPlund", IsRequired = true)]
    public int mineSoulPlund
    {
        get => _mineSoulPlund;
        set => _mineSoulPlund = value;
    }
}
