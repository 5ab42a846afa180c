/*
 * Tests single steps of the soft-update chain and the handling of bad node info. RunStep links one
 * step straight to an UpdateEnd, so a test can prepare State, run that step alone and read State
 * afterwards. The node-info tests redirect the URL setting to a plain folder first, because the
 * library takes its configuration when it is made.
 */
using System.Text.Json.Nodes;
using Umbervault.Game.Startup.SoftUpdate;
using Umbervault.Game.Startup.SoftUpdate.Tasks;

namespace Umbervault.Game.Tests.Startup.SoftUpdate;

public sealed class StepTests : SoftUpdateTest
{
    /// <summary>Runs one step on the state as prepared, up to the end of its chain.</summary>
    static bool RunStep(Func<TolmicSoftUpdatesTask, TolmicSoftUpdatesTask> make)
    {
        bool ended = false;
        var end = new UpdateEnd();
        end.OnUpdateFinish += _ => ended = true;
        make(end).Work();
        // A step that does not reach the end fails here by the timeout, so callers can ignore the
        // returned value.
        FramesUntil(() => ended);
        return ended;
    }

    /// <summary>
    /// In the first case b has a new MD5 and c is new, so both are listed with their latest sizes.
    /// Without a stored list everything is new. A malformed entry is still downloaded, with size 0,
    /// and an empty key is dropped. A stored entry lacking its MD5 counts as changed, and a size
    /// beyond 32 bits is capped at 4294967295.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[10,"m1"],"b":[20,"m2"]}""", """{"a":[10,"m1"],"b":[25,"m3"],"c":[5,"m4"]}""", "b=25 c=5", "")]
    [InlineData("""{"a":[1,"m1"],"b":[2,"m2"]}""", """{"b":[2,"m2"]}""", "", "a")]
    [InlineData(null, """{"a":[7,"m"]}""", "a=7", "")]
    [InlineData("""{"a":[7,"m"]}""", """{"a":"not an entry","":[1,"x"]}""", "a=0", "")]
    [InlineData("""{"a":[7]}""", """{"a":[7,"m"],"b":[4294967300.5,"m"]}""", "a=7 b=4294967295", "")]
    public void The_file_comparison_downloads_new_and_changed_files_and_deletes_dropped_ones(
        string? stored, string latest, string download, string delete)
    {
        // The value is discarded; the getter is read because it calls CreateInstance before State
        // is used.
        _ = Library;
        State.Init("n", NodeType.Regist, 3, 30);
        State.CurrentList = NodeList.Parse(stored);
        State.DestList = NodeList.Parse(latest);

        RunStep(next => new CompareFileMd5(next));

        Assert.Equal(download, string.Join(" ", State.DownloadList?.Select(e => $"{e.Key}={e.Value}") ?? []));
        Assert.Equal(delete, string.Join(" ", State.DeleteList ?? []));
        Assert.False(State.DestList!.ContainsKey(""));
    }

    [Fact]
    public void The_size_adds_up_in_32_bits()
    {
        _ = Library;
        State.Init("n", NodeType.Regist, 3, 30);
        State.DownloadList = new() { ["a"] = uint.MaxValue, ["b"] = 5 };

        RunStep(next => new CheckDownloadSize(next));

        // 4294967295 + 5 = 4294967300, which wraps past 4294967296 to 4.
        Assert.Equal(4u, State.ProgressInfo!.TotalSize);
    }

    /// <summary>
    /// An answer that arrives but cannot be used is reported as illegal: an empty file address, a
    /// file: scheme or an array in place of an object. With null no answer file is written, so the
    /// request itself fails.
    /// </summary>
    [Theory]
    [InlineData("""{"NodeMd5":"m","NodeUrlRoot":"http://h/Node0.TXT","FileUrlRoot":""}""", "Response of request NodeMd5(NodeID:0,Regist) is illegal.")]
    [InlineData("""{"NodeMd5":"m","NodeUrlRoot":"file:///etc/Node0.txt","FileUrlRoot":"file:///etc/"}""", "Response of request NodeMd5(NodeID:0,Regist) is illegal.")]
    [InlineData("""[1,2]""", "Response of request NodeMd5(NodeID:0,Regist) is illegal.")]
    [InlineData(null, "Request NodeMd5(NodeID:0,Regist) fail.")]
    public void An_unusable_node_info_fails_the_update_and_a_check_still_says_update(string? answer, string error)
    {
        // The node-info prefix points at a plain storage folder, whose "0.jsp" is whatever the test puts there.
        UrlSetting = UrlSetting!.Replace("/production/files/node/", "/fake/", StringComparison.Ordinal);
        Directory.CreateDirectory(Path.Combine(Storage, "fake"));
        if (answer is not null) File.WriteAllText(Path.Combine(Storage, "fake", "0.jsp"), answer);

        Assert.False(Update("0"));
        Assert.Contains(error, Warnings);
        Assert.Contains(TolmicSoftUpdatesData.ErrorCode.RequestNodeMD5Fail, State.errorCodeList);
        Assert.True(NeedsUpdate("0"));
        Assert.False(Library.IsWorking);
    }

    [Fact]
    public void The_list_file_name_is_the_last_txt_segment_of_the_list_address()
    {
        UrlSetting = UrlSetting!.Replace("/production/files/node/", "/fake/", StringComparison.Ordinal);
        Directory.CreateDirectory(Path.Combine(Storage, "fake"));
        // Nothing needs to listen at these addresses, since the chain ends before the list is
        // requested.
        File.WriteAllText(Path.Combine(Storage, "fake", "0.jsp"),
            """{"NodeMd5":"m","NodeUrlRoot":"http://127.0.0.1:1/a/Node0.TXT","FileUrlRoot":"http://127.0.0.1:1/f/"}""");
        _ = Library;
        State.Init("0", NodeType.Regist, 3, 30);

        RunStep(next => new RequestNodeInfo(next));

        Assert.Equal("Node0.TXT", State.NodeListFileName);
        Assert.Equal("m", State.NodeMd5);
        Assert.Equal("", State.Error);
    }
}
