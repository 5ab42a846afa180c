/*
 * Lists what the player owns of each resource beside the most that can be held, as seventeen
 * required numbers that go out even at zero. The class is a plain snapshot: its setters store what
 * they get and do not hold an owned amount to its maximum, so the code that fills it applies the
 * limits. Amounts and maxima pair up by name, but not all have a partner.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>The player's resource counters and their maxima.</summary>
[ProtoContract(Name = "UserGameAssets")]
public class UserGameAssets : ProtoRecord
{
    /// <summary>
    /// A 64-bit value, while the amounts and maxima below are ints and end at 2,147,483,647.
    /// </summary>
    private long _exp;
    private int _ownedSlaves;
    /// <summary>
    /// Has no maximum among these fields, unlike slaves, gold, stones and souls.
    /// </summary>
    private int _ownedJewels;
    private int _ownedGold;
    private int _ownedStones;
    private int _ownedSouls;
    private int _maxSlaves;
    private int _maxGold;
    private int _maxStones;
    private int _maxSouls;
    /// <summary>
    /// A maximum alone; the amount in use is not part of this message.
    /// </summary>
    private int _maxCosts;
    private int _currentAcitonPoint;
    private int _maxActionPoint;
    /// <summary>
    /// Goes with the current and maximum action points as the time of the last recovery; nothing
    /// here adds recovered points, so the current value is as old as the message.
    /// </summary>
    private long _lastRecoveryActionPointTime;
    private int _guildHonorPoint;
    private int _maxReserveSlaves;
    private int _ownedReserveSlaves;

    [ProtoMember(1, Name = "exp", IsRequired = true)]
    public long exp
    {
        get => _exp;
        set => _exp = value;
    }

    [ProtoMember(2, Name = "ownedSlaves", IsRequired = true)]
    public int ownedSlaves
    {
        get => _ownedSlaves;
        set => _ownedSlaves = value;
    }

    [ProtoMember(3, Name = "ownedJewels", IsRequired = true)]
    public int ownedJewels
    {
        get => _ownedJewels;
        set => _ownedJewels = value;
    }

    [ProtoMember(4, Name = "ownedGold", IsRequired = true)]
    public int ownedGold
    {
        get => _ownedGold;
        set => _ownedGold = value;
    }

    [ProtoMember(5, Name = "ownedStones", IsRequired = true)]
    public int ownedStones
    {
        get => _ownedStones;
        set => _ownedStones = value;
    }

    [ProtoMember(6, Name = "ownedSouls", IsRequired = true)]
    public int ownedSouls
    {
        get => _ownedSouls;
        set => _ownedSouls = value;
    }

    [ProtoMember(7, Name = "maxSlaves", IsRequired = true)]
    public int maxSlaves
    {
        get => _maxSlaves;
        set => _maxSlaves = value;
    }

    [ProtoMember(8, Name = "maxGold", IsRequired = true)]
    public int maxGold
    {
        get => _maxGold;
        set => _maxGold = value;
    }

    [ProtoMember(9, Name = "maxStones", IsRequired = true)]
    public int maxStones
    {
        get => _maxStones;
        set => _maxStones = value;
    }

    [ProtoMember(10, Name = "maxSouls", IsRequired = true)]
    public int maxSouls
    {
        get => _maxSouls;
        set => _maxSouls = value;
    }

    [ProtoMember(11, Name = "maxCosts", IsRequired = true)]
    public int maxCosts
    {
        get => _maxCosts;
        set => _maxCosts = value;
    }

    /// <summary>
    /// The spelling is part of the property's public name, so renaming it breaks callers in C#; the
    /// binary format knows the field only by tag 12.
    /// </summary>
    [ProtoMember(12, Name = "currentAcitonPoint", IsRequired = true)]
    public int currentAcitonPoint
    {
        get => _currentAcitonPoint;
        set => _currentAcitonPoint = value;
    }

    [ProtoMember(13, Name = "maxActionPoint", IsRequired = true)]
    public int maxActionPoint
    {
        get => _maxActionPoint;
        set => _maxActionPoint = value;
    }

    [ProtoMember(14, Name = "lastRecoveryActionPointTime", IsRequired = true)]
    public long lastRecoveryActionPointTime
    {
        get => _lastRecoveryActionPointTime;
        set => _lastRecoveryActionPointTime = value;
    }

    [ProtoMember(15, Name = "guildHonorPoint", IsRequired = true)]
    public int guildHonorPoint
    {
        get => _guildHonorPoint;
        set => _guildHonorPoint = value;
    }

    /// <summary>
    /// The first tag whose key needs two bytes: 16 times 8 is 128, past the 127 that fits in one,
    /// while tag 15 gives 120.
    /// </summary>
    [ProtoMember(16, Name = "maxReserveSlaves", IsRequired = true)]
    public int maxReserveSlaves
    {
        get => _maxReserveSlaves;
        set => _maxReserveSlaves = value;
    }

    /// <summary>
    /// Counted apart from ownedSlaves and paired with maxReserveSlaves, so neither total includes
    /// the other by itself.
    /// </summary>
    [ProtoMember(17, Name = "ownedReserveSlaves", IsRequired = true)]
    public int ownedReserveSlaves
    {
        get => _ownedReserveSlaves;
        set => _ownedReserveSlaves = value;
    }
}
