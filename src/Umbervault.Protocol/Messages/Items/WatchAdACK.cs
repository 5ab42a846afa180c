using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The player's advertisement counters of the day.</summary>
[ProtoContract(Name = "WatchAdACK")]
public class WatchAdACK : ProtoRecord
{
    private UserAdDailyData _userAdDailyData = new();

    [ProtoMember(1, Name = "userAdDailyData", IsRequired = true)]
    public UserAdDailyData userAdDailyData
    {
        get => _userAdDailyData;
        set => _userAdDailyData = value;
    }
}
