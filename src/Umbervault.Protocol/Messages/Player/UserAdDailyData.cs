/*
 * Keeps two pairs of values for rewarded advertisements, one for the main advertisement and one
 * for finishing a troop's respawn, each made of a daily count and a long for the last use. One
 * reset time serves both pairs. The class only stores the numbers: it neither raises a count nor
 * clears it when the reset time passes, so that is up to the code that fills it.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>The player's rewarded-advertisement counters of the day.</summary>
[ProtoContract(Name = "UserAdDailyData")]
public class UserAdDailyData : ProtoRecord
{
    private string _userId = "";
    private long _resetTime;
    private int _dailyWatchMainAdTimes;
    private long _lastTimesWatchMainAdTime;
    private int _dailyFinishRespawingHybridByWatchAdTimes;
    /// <summary>
    /// Typed long like lastTimesWatchMainAdTime and not int like the counter before it, so don't
    /// treat it as a second count.
    /// </summary>
    private long _lastTimesFinishRespawingHybridByWatchAdTimes;

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }

    [ProtoMember(2, Name = "resetTime", IsRequired = true)]
    public long resetTime
    {
        get => _resetTime;
        set => _resetTime = value;
    }

    [ProtoMember(3, Name = "dailyWatchMainAdTimes", IsRequired = true)]
    public int dailyWatchMainAdTimes
    {
        get => _dailyWatchMainAdTimes;
        set => _dailyWatchMainAdTimes = value;
    }

    [ProtoMember(4, Name = "lastTimesWatchMainAdTime", IsRequired = true)]
    public long lastTimesWatchMainAdTime
    {
        get => _lastTimesWatchMainAdTime;
        set => _lastTimesWatchMainAdTime = value;
    }

    [ProtoMember(5, Name = "dailyFinishRespawingHybridByWatchAdTimes", IsRequired = true)]
    public int dailyFinishRespawingHybridByWatchAdTimes
    {
        get => _dailyFinishRespawingHybridByWatchAdTimes;
        set => _dailyFinishRespawingHybridByWatchAdTimes = value;
    }

    [ProtoMember(6, Name = "lastTimesFinishRespawingHybridByWatchAdTimes", IsRequired = true)]
    public long lastTimesFinishRespawingHybridByWatchAdTimes
    {
        get => _lastTimesFinishRespawingHybridByWatchAdTimes;
        set => _lastTimesFinishRespawingHybridByWatchAdTimes = value;
    }
}
