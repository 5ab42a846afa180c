/*
 * Returns the state after the training queue is finished at once: hybrids, resources, jewels spent
 * and ad record.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>The hybrid lists, resources, jewels spent and the daily ad record after finishing the queue.</summary>
[ProtoContract(Name = "PayToFinishAllRespawingHybridACK")]
public class PayToFinishAllRespawingHybridACK : ProtoRecord
{
    /// <summary>
    /// The three nested messages start as null and are left out of the payload while null, so each
    /// must be assigned.
    /// </summary>
    private UserHybridData? _userHybridData;
    private UserGameAssets? _userGameAssets;
    /// <summary>
    /// Stays 0 when an ad pays instead of jewels, and the required mark still sends that 0.
    /// Renaming the property breaks C# callers, while the wire depends on tag 3.
    /// </summary>
    private int _comsumedJewels;
    private UserAdDailyData? _userAdDailyData;

    [ProtoMember(1, Name = "userHybridData", IsRequired = true)]
    public UserHybridData? userHybridData
    {
        get => _userHybridData;
        set => _userHybridData = value;
    }

    [ProtoMember(2, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets? userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }

    [ProtoMember(3, Name = "comsumedJewels", IsRequired = true)]
    public int comsumedJewels
    {
        get => _comsumedJewels;
        set => _comsumedJewels = value;
    }

    [ProtoMember(4, Name = "userAdDailyData", IsRequired = true)]
    public UserAdDailyData? userAdDailyData
    {
        get => _userAdDailyData;
        set => _userAdDailyData = value;
    }
}
