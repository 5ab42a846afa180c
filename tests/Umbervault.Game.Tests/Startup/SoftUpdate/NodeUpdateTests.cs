/*
 * Runs the soft-update library against the local server and checks what it requests, stores and
 * deletes. A test publishes files, or writes the node's list by hand, and then calls Update or
 * NeedsUpdate, which tick frames until the callback answers. Requests are read back from the log,
 * so Logged has to be cleared before a later run's requests can be told apart. The stored list
 * records the files that have arrived, while the stored MD5 marks a finished update; a failed run
 * leaves the first without the second, and the next run resumes from there.
 */
using System.Formats.Tar;
using System.Text.Json.Nodes;
using Umbervault.Engine.Storage;
using Umbervault.Game.Startup.SoftUpdate;

namespace Umbervault.Game.Tests.Startup.SoftUpdate;

public sealed class NodeUpdateTests : SoftUpdateTest
{
    string StoredList(string nodeId) => File.ReadAllText(Path.Combine(Device, "Tolmic", "SoftUpdates", "Lists" + nodeId + ".txt"));

    /// <summary>
    /// The MD5 lies inside the Assets folder, while the list lies beside it under a name such as
    /// Lists1.txt.
    /// </summary>
    string StoredMd5(string nodeId) => File.ReadAllText(DeviceFile("NodeMd5_" + nodeId + ".txt"));

    string ServedList(string nodeId)
    {
        using var http = new HttpClient();
        return http.GetStringAsync(Server.Addresses.StorageUrl + "/production/files/node/" + nodeId + "/NodeList.txt").Result;
    }

    static byte[] TarOf(params (string Name, string Content)[] entries)
    {
        using var archive = new MemoryStream();
        // The writer is disposed before ToArray runs, because disposal writes the blocks that end
        // a tar archive.
        using (var writer = new TarWriter(archive, leaveOpen: true))
            foreach (var (name, content) in entries)
                writer.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, name) { DataStream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(content)) });
        return archive.ToArray();
    }

    [Fact]
    public void An_update_fetches_changed_files_only_deletes_dropped_ones_and_saves_the_list_last()
    {
        Publish("1", "a.txt", "alpha");
        Publish("1", "b.txt", "beta");
        Publish("1", "old/deep/gone.txt", "soon gone");
        Directory.CreateDirectory(Path.Combine(NodeFolder("1"), "files", "pack"));
        File.WriteAllBytes(Path.Combine(NodeFolder("1"), "files", "pack", "data.tar"), TarOf(("x.txt", "ex"), ("sub/y.txt", "why")));

        Assert.True(Update("1"));
        Assert.Equal(["a.txt", "b.txt", "old/deep/gone.txt", "pack/data.tar"], Requested("1"));
        Assert.Equal("why", File.ReadAllText(DeviceFile("pack/sub/y.txt")));
        Assert.False(File.Exists(DeviceFile("pack/data.tar")));

        Publish("1", "b.txt", "beta, revised");
        Publish("1", "c.txt", "gamma");
        Publish("1", "old/deep/gone.txt", null);
        // Requested reads the log, so clearing it here leaves just the second update's requests to
        // compare.
        Logged.Clear();

        Assert.True(NeedsUpdate("1"));
        Assert.True(Update("1"));
        Assert.Equal(["b.txt", "c.txt"], Requested("1"));
        Assert.Equal("alpha", File.ReadAllText(DeviceFile("a.txt")));
        Assert.Equal("beta, revised", File.ReadAllText(DeviceFile("b.txt")));
        // Deleting gone.txt empties deep and then old, and both folders go with it; the Assets
        // root stays.
        Assert.False(Directory.Exists(DeviceFile("old")));
        Assert.True(Directory.Exists(Assets));
        // The served list is parsed and written again before comparing, so spacing does not matter
        // but the order of entries does. The MD5 below is taken over the served text as it came.
        Assert.Equal(JsonNode.Parse(ServedList("1"))!.ToJsonString(), StoredList("1"));
        Assert.Equal(Md5.HexOfText(ServedList("1")), StoredMd5("1"));
        Assert.False(Library.IsWorking);

        Logged.Clear();
        Assert.False(NeedsUpdate("1"));
        Assert.True(Update("1"));
        Assert.Empty(Requested("1"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_file_that_does_not_match_its_md5_is_fetched_again_then_fails_the_update()
    {
        Publish("2", "good.txt", "fine");
        Publish("2", "bad.txt", "damaged on the way");
        // The handwritten list gives bad.txt an MD5 its content cannot match, while null lets the
        // helper compute the right one for good.txt.
        PublishList("2", ("good.txt", "fine", null), ("bad.txt", "damaged on the way", "0123456789abcdef0123456789abcdef"));

        // One resend after the first try makes the two requests for bad.txt expected below.
        Assert.False(Update("2", resendTime: 1));

        Assert.Equal(["bad.txt", "bad.txt"], Requested("2").Where(p => p == "bad.txt"));
        Assert.False(File.Exists(DeviceFile("bad.txt")));
        Assert.False(File.Exists(DeviceFile("NodeMd5_2.txt")));
        Assert.DoesNotContain("bad.txt", StoredList("2"));
        Assert.Contains(TolmicSoftUpdatesData.ErrorCode.RequestFileFail, State.errorCodeList);
        Assert.Contains(Warnings, w => w == "Request Asset bad.txt(Regist) fail.");

        PublishList("2", ("good.txt", "fine", null), ("bad.txt", "damaged on the way", null));
        Logged.Clear();
        Assert.True(Update("2"));
        // good.txt was entered in the stored list by the failed run, so it is not fetched a second
        // time.
        Assert.Equal(["bad.txt"], Requested("2"));
    }

    [Fact]
    public void An_interrupted_update_keeps_what_it_fetched_and_the_next_one_resumes_from_the_stored_list()
    {
        Publish("3", "1.txt", "one");
        Publish("3", "3.txt", "three");
        // The list promises 2.txt before the server has it, so the update breaks off between two
        // files that can be fetched.
        PublishList("3", ("1.txt", "one", null), ("2.txt", "two", null), ("3.txt", "three", null));

        // With no resend, the first failure of 2.txt ends the run and 3.txt is not requested.
        Assert.False(Update("3", resendTime: 0));

        Assert.Equal(["1.txt", "2.txt"], Requested("3"));
        Assert.Equal(["1.txt"], JsonNode.Parse(StoredList("3"))!.AsObject().Select(e => e.Key));
        Assert.False(File.Exists(DeviceFile("NodeMd5_3.txt")));
        Assert.True(NeedsUpdate("3"));

        Publish("3", "2.txt", "two");
        Logged.Clear();
        Assert.True(Update("3"));
        Assert.Equal(["2.txt", "3.txt"], Requested("3"));
        Assert.Equal(Md5.HexOfText(ServedList("3")), StoredMd5("3"));
    }

    [Fact]
    public void Each_node_keeps_its_own_list_so_updating_one_deletes_nothing_of_another()
    {
        Publish("4", "four.txt", "4");
        Publish("5", "five.txt", "5");

        Assert.True(Update("4"));
        Assert.True(Update("5"));

        Assert.True(File.Exists(DeviceFile("four.txt")));
        Assert.True(File.Exists(DeviceFile("five.txt")));
        Assert.NotEqual(StoredMd5("4"), StoredMd5("5"));
    }

    [Fact]
    public void The_size_check_adds_up_what_an_update_would_fetch_and_keeps_it_readable()
    {
        Publish("6", "a.txt", "12345");
        Publish("6", "b.txt", "1234567");
        bool? result = null;

        Library.CheckDownloadSize("6", NodeType.Regist, ok => result = ok, 3, 30);
        FramesUntil(() => result is not null);

        Assert.True(result);
        // 5 bytes of a.txt and 7 of b.txt make 12.
        Assert.Equal(12u, Library.ProgressInfo!.TotalSize);
        Assert.Empty(Requested("6"));
        // The folder may be missing altogether, and enumerating a missing folder throws, so its
        // existence is tested first.
        Assert.False(Directory.Exists(Assets) && Directory.EnumerateFiles(Assets).Any());
    }

    [Fact]
    public void A_final_save_that_cannot_write_fails_the_update_and_stores_no_md5()
    {
        Publish("7", "a.txt", "ay");
        // A folder that already has the list file's name makes writing the list fail.
        Directory.CreateDirectory(Path.Combine(Device, "Tolmic", "SoftUpdates", "Lists7.txt"));

        Assert.False(Update("7"));

        Assert.Contains(TolmicSoftUpdatesData.ErrorCode.WriteDataToStorageFail, State.errorCodeList);
        Assert.False(File.Exists(DeviceFile("NodeMd5_7.txt")));
    }

    [Fact]
    public void A_second_operation_while_one_runs_is_refused_without_a_callback()
    {
        Publish("8", "a.txt", "ay");
        bool? first = null, second = null;

        Library.CheckPatch("8", NodeType.Regist, ok => first = ok, 3, 30);
        // No frame runs between the two calls, so the check is still busy when the update is asked
        // for.
        Library.UpdateNode("8", NodeType.Regist, 3, 30, ok => second = ok);
        FramesUntil(() => first is not null);
        // Ten more frames give a late second callback the chance to show itself before it is
        // asserted missing.
        Frames(10);

        Assert.True(first);
        Assert.Null(second);
        Assert.Contains("UpdateNode is handle, can't jump the queue.", Warnings);
        Assert.False(Library.IsWorking);
    }
}
