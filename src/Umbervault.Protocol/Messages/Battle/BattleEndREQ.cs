/*
 * Gathers the outcome of one attack for the server. The numeric totals are required, so a zero is
 * written out like any other value. The three unit lists have no setter: they are filled in place,
 * and an empty one adds nothing to the data.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>The result of an attack: plunder, spent units, destruction and stars.</summary>
[ProtoContract(Name = "BattleEndREQ")]
public class BattleEndREQ : ProtoRecord
{
    /// <summary>
    /// The amounts run gold, souls, stones here, whereas BattleStartREQ and BattleStartACK run
    /// gold, stones, souls; match them by name when copying between messages.
    /// </summary>
    private int _gainedGold;
    private int _gainedSouls;
    private int _gainedStones;
    private readonly List<UserDevil> _usedUserDevil = new();
    /// <summary>
    /// Has the same element type as _killDefendHybrid, so the compiler will not catch a mix-up of
    /// the two.
    /// </summary>
    private readonly List<UserHybrid> _diedUserHybrid = new();
    private int _destructionRatio;
    private int _destructionStar;
    private readonly List<UserHybrid> _killDefendHybrid = new();
    /// <summary>
    /// An int rather than a bool, and required, so 0 is sent too.
    /// </summary>
    private int _destroyDaemonThrone;

    [ProtoMember(1, Name = "gainedGold", IsRequired = true)]
    public int gainedGold
    {
        get => _gainedGold;
        set => _gainedGold = value;
    }

    [ProtoMember(2, Name = "gainedSouls", IsRequired = true)]
    public int gainedSouls
    {
        get => _gainedSouls;
        set => _gainedSouls = value;
    }

    [ProtoMember(3, Name = "gainedStones", IsRequired = true)]
    public int gainedStones
    {
        get => _gainedStones;
        set => _gainedStones = value;
    }

    [ProtoMember(4, Name = "usedUserDevil")]
    public List<UserDevil> usedUserDevil => _usedUserDevil;

    [ProtoMember(5, Name = "diedUserHybrid")]
    public List<UserHybrid> diedUserHybrid => _diedUserHybrid;

    [ProtoMember(6, Name = "destructionRatio", IsRequired = true)]
    public int destructionRatio
    {
        get => _destructionRatio;
        set => _destructionRatio = value;
    }

    [ProtoMember(7, Name = "destructionStar", IsRequired = true)]
    public int destructionStar
    {
        get => _destructionStar;
        set => _destructionStar = value;
    }

    [ProtoMember(8, Name = "killDefendHybrid")]
    public List<UserHybrid> killDefendHybrid => _killDefendHybrid;

    [ProtoMember(9, Name = "destroyDaemonThrone", IsRequired = true)]
    public int destroyDaemonThrone
    {
        get => _destroyDaemonThrone;
        set => _destroyDaemonThrone = value;
    }
}
