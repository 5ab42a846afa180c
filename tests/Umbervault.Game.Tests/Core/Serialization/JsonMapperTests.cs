/*
 * Checks the JSON text that Paser writes and how it reads such text back. Sample gathers the field
 * kinds with rules of their own, and Filled gives it values that show them: an empty list, a null,
 * rounded coordinates and a field marked as not serialized. Later tests cover protocol records,
 * booleans, dates and bad input. Failures show up in Errors as well as in the result, so several
 * tests check both.
 */
using System.Globalization;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Core.Serialization;

public class JsonMapperTests : GameTest
{
    public enum Mood { Calm = 1, Wrathful = 3 }

    public class Sample
    {
        public int count;
        private bool ready;
        public Mood mood;
        /// <summary>
        /// Starts non-empty so that a reader can tell a list left out of the text, which stays [7],
        /// from one read as empty.
        /// </summary>
        public List<int> spare = [7];
        public List<string> names = [];
        public Dictionary<string, long> byKey = [];
        public Vector3 at;
        public float scale;
        public Sample? inner;
        public string? missing;
        [NonSerialized] public string skipped = "kept";

        /// <summary>
        /// The text carries the private field's name, ready, and not the property's.
        /// </summary>
        public bool Ready { get => ready; set => ready = value; }
    }

    static Sample Filled() => new()
    {
        count = 3,
        Ready = true,
        mood = Mood.Wrathful,
        spare = [],
        names = ["a", "b"],
        byKey = new() { ["k"] = 5 },
        at = new Vector3(1.25f, 0.15f, -2f),
        scale = 0.5f,
        inner = new Sample { count = 9 },
        skipped = "changed",
    };

    [Fact]
    public void Every_field_is_written_under_its_name_with_booleans_as_numbers_and_enumerations_as_objects()
    {
        // Empty lists, empty dictionaries and nulls are left out, so spare is absent outside but
        // present as [7] in inner. Vector parts are rounded to one decimal: 1.25 becomes 1.2 and
        // 0.15 becomes 0.2. The scale is a plain float and keeps its value.
        Assert.Equal(
            """{"count":3,"ready":1,"mood":{"value__":3},"names":["a","b"],"byKey":{"k":5},"at":[1.2,0.2,-2],"scale":0.5""" +
            ""","inner":{"count":9,"ready":0,"mood":{"value__":0},"spare":[7],"at":[0,0,0],"scale":0}}""",
            Paser.Serialize(Filled()));
    }

    [Fact]
    public void What_is_written_reads_back_and_left_out_lists_keep_their_constructed_value()
    {
        var read = Paser.Deserialize<Sample>(Paser.Serialize(Filled()))!;

        Assert.Equal(3, read.count);
        Assert.True(read.Ready);
        Assert.Equal(Mood.Wrathful, read.mood);
        // Filled had emptied this list, but an empty list is not written, so the constructor's [7]
        // returns. An empty list therefore doesn't survive the trip.
        Assert.Equal([7], read.spare);
        Assert.Equal(["a", "b"], read.names);
        Assert.Equal(5, read.byKey["k"]);
        Assert.Equal(new Vector3(1.2f, 0.2f, -2f), read.at);
        Assert.Equal(9, read.inner!.count);
        // The changed text was never written, so the new object keeps its initial value.
        Assert.Equal("kept", read.skipped);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_protocol_record_is_keyed_by_its_backing_fields_without_its_unknown_field_store()
    {
        var devil = new UserDevil { devilId = 110001, level = 4, finishTime = 1700000000, status = DevilStatus.UPGRADE, buffId = 2 };

        string json = Paser.Serialize(devil);
        // The keys are the private field names with their underscore, so renaming such a field
        // changes the format.
        Assert.Equal("""{"_devilId":110001,"_level":4,"_finishTime":1700000000,"_status":{"value__":3},"_buffId":2}""", json);

        var read = Paser.Deserialize<UserDevil>(json)!;
        Assert.Equal((110001, 4, 1700000000, DevilStatus.UPGRADE, 2),
            (read.devilId, read.level, read.finishTime, read.status, read.buffId));
    }

    /// <summary>
    /// Any other value reads as false without failing, including the number 2 and mixed case such
    /// as TrUe.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("true", true)]
    [InlineData("\"true\"", true)]
    [InlineData("\"True\"", true)]
    [InlineData("\"TRUE\"", true)]
    [InlineData("0", false)]
    [InlineData("false", false)]
    [InlineData("2", false)]
    [InlineData("\"TrUe\"", false)]
    [InlineData("\"yes\"", false)]
    public void Booleans_read_true_only_from_1_true_and_the_three_true_texts(string value, bool expected)
    {
        Assert.Equal(expected, Paser.Deserialize<Sample>("{\"ready\":" + value + "}")!.Ready);
    }

    public class Stamp
    {
        public DateTime when;
    }

    [Fact]
    public void Dates_are_written_without_leading_zeros_and_read_from_that_text_or_epoch_milliseconds()
    {
        var stamp = new Stamp { when = new DateTime(2018, 3, 5, 7, 4, 9) };
        // In .NET date formats, / and : stand for the culture's own separators, so the expected
        // text must follow the culture the test runs under.
        string separatorsApplied = "2018/3/5 7:4:9"
            .Replace("/", CultureInfo.CurrentCulture.DateTimeFormat.DateSeparator)
            .Replace(":", CultureInfo.CurrentCulture.DateTimeFormat.TimeSeparator);
        Assert.Equal("{\"when\":\"" + separatorsApplied + "\"}", Paser.Serialize(stamp));
        Assert.Equal(stamp.when, Paser.Deserialize<Stamp>(Paser.Serialize(stamp))!.when);

        var fromEpoch = Paser.Deserialize<Stamp>("""{"when":{"$date":1000}}""")!;
        // 1000 milliseconds after the epoch is one second.
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(1), fromEpoch.when);
    }

    [Fact]
    public void A_field_that_cannot_be_read_is_logged_and_the_others_are_still_filled()
    {
        // The bad value comes first, so the filled scale and names prove that reading went on
        // after it.
        var read = Paser.Deserialize<Sample>("""{"count":"many","scale":1.5,"names":["x"]}""")!;

        Assert.Equal(0, read.count);
        Assert.Equal(1.5f, read.scale);
        Assert.Equal(["x"], read.names);
        Assert.Contains("field: count", Errors);
    }

    [Fact]
    public void Unreadable_text_gives_the_default_and_only_malformed_text_is_logged()
    {
        // Empty text and an array where an object is expected both give null silently; text that
        // breaks off midway gives null too, but is logged.
        Assert.Null(Paser.Deserialize<Sample>(""));
        Assert.Null(Paser.Deserialize<Sample>("[1,2]"));
        Assert.Empty(Errors);

        Assert.Null(Paser.Deserialize<Sample>("{\"count\":"));
        Assert.Contains("JSON_ERROR:{\"count\":", Errors);
    }
}
