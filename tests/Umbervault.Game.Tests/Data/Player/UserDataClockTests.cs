/*
 * Tests the server clock of UserData, which estimates the present from the last stamp plus the
 * time the test Clock has advanced since. The usual reads are cached per frame, so a test advances
 * the Clock and runs a frame before it expects a new time. The maintenance checks compare this
 * estimate with a start time and a countdown.
 */
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.Tests.Data.Player;

public class UserDataClockTests : GameTest
{
    static UserData player => UserData.instance;

    [Fact]
    public void The_estimate_runs_on_from_its_anchor_and_holds_still_within_a_frame()
    {
        player.SetServerTimeStamp(1_700_000_000);
        Clock.Advance(TimeSpan.FromSeconds(2.5));
        Frames(1);

        Assert.Equal(1_700_000_002_500, player.ServerTimeMillisecond);
        Assert.Equal(1_700_000_002, player.ServerTime);

        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1_700_000_003_500, player.ServerTimeMillisecondNotFrameCache);
        Assert.Equal(1_700_000_002_500, player.ServerTimeMillisecond); // same frame, same answer
        // The cached second 1,700,000,002 counts as reached when it is equal; 1,700,000,003 does
        // not, although the uncached clock is already past it.
        Assert.True(player.IsTimeUp(1_700_000_002));
        Assert.False(player.IsTimeUp(1_700_000_003));

        player.SetServerTimeStamp(10);
        Assert.Equal(10_000, player.ServerTimeMillisecond); // a new anchor counts at once
    }

    [Fact]
    public void Seconds_are_truncated_toward_zero()
    {
        player.SetServerTimeStamp(-2);
        Clock.Advance(TimeSpan.FromSeconds(0.5));

        // -2 s plus 0.5 s is -1,500 ms, which truncates to -1 where rounding down would give -2.
        Assert.Equal(-1_500, player.ServerTimeMillisecond);
        Assert.Equal(-1, player.ServerTime);
    }

    [Fact]
    public void A_maintenance_warns_within_its_countdown_and_begins_at_its_start()
    {
        player.SetServerTimeStamp(1000);
        Assert.False(player.WillMaintenance() || player.IsGoingToMaintenance() || player.IsMaintenanced());

        UserData.SetMaintenanceCountDownTime(60);
        UserData.SetMaintenanceStartTime(1100);
        Assert.True(player.WillMaintenance());
        Assert.False(player.IsGoingToMaintenance());

        Clock.Advance(TimeSpan.FromSeconds(40));
        Frames(1);
        // At 1040 the start at 1100 is exactly 60 s away, so the countdown includes its limit.
        Assert.True(player.IsGoingToMaintenance());

        Clock.Advance(TimeSpan.FromSeconds(60));
        Frames(1);
        Assert.True(player.IsMaintenanced());
        Assert.False(player.WillMaintenance());
    }
}
