/*
 * Checks the text, resource and time helpers of CommonFunction, along with ClockWords, which keeps
 * a written time between calls. The unit letters come from a small language table loaded before
 * each test. Tests that change the letters must load the table again and then clear the
 * singletons, because the formatter keeps the letters it was made with.
 */
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Core.Utilities;

public class CommonFunctionTests : GameTest
{
    readonly Dictionary<string, string> texts = new()
    {
        [Text.UnitDay] = "D",
        [Text.UnitHour] = "H",
        [Text.UnitMinute] = "M",
        [Text.UnitSecond] = "S",
        [Text.OverSixtyDays] = "60D+",
    };

    public CommonFunctionTests() => LoadTexts();

    /// <summary>
    /// Builds a two-column table with the header key,EN and one row per entry of texts. Changing
    /// texts has no effect until this runs again.
    /// </summary>
    void LoadTexts() => Localization.LoadCSV("key,EN\n" + string.Join("\n", texts.Select(t => t.Key + "," + t.Value)));

    /// <summary>
    /// Units of zero are left out and anything below the second unit is cut: 3661 seconds are 1H1M
    /// with the last second dropped, and 86399 stop at 23H59M. The cap begins at 60 * 86400 =
    /// 5184000, one second after 59D23H.
    /// </summary>
    [Theory]
    [InlineData(0, "0S")]
    [InlineData(45, "45S")]
    [InlineData(59, "59S")]
    [InlineData(60, "1M")]
    [InlineData(61, "1M1S")]
    [InlineData(3600, "1H")]
    [InlineData(3661, "1H1M")]
    [InlineData(86399, "23H59M")]
    [InlineData(86400, "1D")]
    [InlineData(90000, "1D1H")]
    [InlineData(5183999, "59D23H")]
    [InlineData(5184000, "60D+")]
    [InlineData(-30, "-30S")]
    public void Times_are_written_as_their_two_largest_units(long seconds, string text)
    {
        Assert.Equal(text, CommonFunction.TimeToString(seconds));
    }

    [Fact]
    public void Milliseconds_are_cut_to_whole_seconds()
    {
        Assert.Equal("1S", CommonFunction.MillisecondTimeToString(1999));
    }

    [Fact]
    public void A_clock_shown_every_frame_is_written_once_a_second_and_anew_in_a_new_language()
    {
        var clock = new ClockWords();
        var first = clock.Of(61_999);
        Assert.Equal("1M1S", first);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // These values all lie within second 61, so the very same string must come back with no
        // allocation on this thread.
        for (long ms = 61_998; ms > 61_000; ms -= 33) Assert.Same(first, clock.Of(ms));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 60,999 ms falls in second 60, which forces a new text.
        Assert.Equal("1M", clock.Of(60_999));

        texts[Text.UnitMinute] = "分";
        LoadTexts();
        SingletonManager.instance.ClearAllSingletonInstances();
        // 60,500 ms is still second 60, so the new letter shows that the kept text was dropped
        // because of the language, not the time.
        Assert.Equal("1分", clock.Of(60_500));
    }

    [Fact]
    public void The_unit_letters_are_those_of_the_language_when_the_formatter_was_made()
    {
        Assert.Equal("1H1M", CommonFunction.TimeToString(3661));
        texts[Text.UnitHour] = "時";
        texts[Text.UnitMinute] = "分";
        LoadTexts();
        // Loading the table alone leaves the existing formatter with its old letters.
        Assert.Equal("1H1M", CommonFunction.TimeToString(3661));

        SingletonManager.instance.ClearAllSingletonInstances();
        Assert.Equal("1時1分", CommonFunction.TimeToString(3661));
    }

    [Fact]
    public void Placeholders_are_replaced_everywhere_and_bad_input_passes_through()
    {
        Assert.Equal("100", CommonFunction.StringFormat("{Gold}", "{Gold}", "100"));
        Assert.Equal("2 and 2", CommonFunction.StringFormat("{Counts} and {Counts}", "{Counts}", "2"));
        Assert.Equal("{Gold}", CommonFunction.StringFormat("{Gold}", "", "100"));
        Assert.Equal("Pay ", CommonFunction.StringFormat("Pay {Gold}", "{Gold}", null));
        Assert.Equal("ab", CommonFunction.StringFormat("ab", "abc", "x"));
        Assert.Null(CommonFunction.StringFormat(null, "{Gold}", "1"));

        // Placeholders and values are paired by position, not by their order in the text. The
        // closing brace keeps {UserName} from matching inside {UserName2}.
        Assert.Equal("Rex beat Vex", CommonFunction.StringFormat("{UserName} beat {UserName2}",
            ["{UserName2}", "{UserName}"], ["Vex", "Rex"]));
        // A list of values shorter than the list of placeholders leaves the text as it was.
        Assert.Equal("{UserName}", CommonFunction.StringFormat("{UserName}", ["{UserName}"], []));
    }

    [Fact]
    public void Only_the_five_owned_resources_are_ever_enough_and_only_once_loaded()
    {
        // Before any resources are set, even an amount of 0 is refused.
        Assert.False(CommonFunction.IsResourceEnough(ResourceType.Gold, 0));

        UserData.instance.userOwnedResources = new UserOwnedResourcesData
        {
            gold = new ResourcesValueWithMaxValue(50, 100, false),
            stones = new ResourcesValueWithMaxValue(50, 100, false),
            honorPoint = new ResourcesValue(50),
            slaves = new ResourcesValueWithMaxValue(99, 100, false),
        };
        Assert.True(CommonFunction.IsResourceEnough(ResourceType.Gold, 50));
        Assert.False(CommonFunction.IsResourceEnough(ResourceType.Stone, 51));
        Assert.True(CommonFunction.IsResourceEnough(ResourceType.HonorPoint, 1));
        // 99 are held and only 1 is asked for, yet the answer is false: this type is refused
        // whatever is held.
        Assert.False(CommonFunction.IsResourceEnough(ResourceType.Slave, 1));

        Assert.False(CommonFunction.IsResourceEnough(ResourceType.Jewel, 0)); // no jewel value in this group
    }

    [Fact]
    public void Unix_times_are_turned_into_local_time()
    {
        // 1520233449 is 07:04:09 UTC on that day. Converting the expected value to local time as
        // well lets the test hold in any time zone.
        Assert.Equal(new DateTime(2018, 3, 5, 7, 4, 9, DateTimeKind.Utc).ToLocalTime(),
            CommonFunction.UnixTimeStampToDateTime(1520233449));
    }
}
