/*
 * Checks the settings store mostly by writing with one instance and reading with a second one on
 * the same folder, so that values must pass through the file. Other cases plant a damaged or
 * left-over file before a store opens, since loading happens in the constructor. The last two go
 * through the static DeviceSettings, which shares the fixture's data folder.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Storage;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Storage;

public sealed class SettingsStoreTests : EngineFixture
{
    string SettingsPath => Path.Combine(DataFolder, SettingsStore.DefaultFileName);

    [Fact]
    public void Every_kind_survives_a_restart_and_reads_as_written_last()
    {
        var store = new SettingsStore(DataFolder);
        store.SetString("ZEMP_LANGUAGE_CODE", "ZH_TW, \"quoted\"\n");
        store.SetInt("agree", 1);
        store.SetFloat("volume", 0.3f);
        store.SetFloat("odd", float.NaN);
        store.SetString("bgm_mute", "on");
        // Writing the same key with another kind replaces the earlier entry, so bgm_mute counts
        // once and reads back as Int.
        store.SetInt("bgm_mute", 0);
        store.SetInt("gone", 5);
        store.DeleteKey("gone");
        Assert.True(store.Save());

        var again = new SettingsStore(DataFolder);
        Assert.Equal("ZH_TW, \"quoted\"\n", again.GetString("ZEMP_LANGUAGE_CODE"));
        Assert.Equal(1, again.GetInt("agree"));
        Assert.Equal(0.3f, again.GetFloat("volume"));
        Assert.True(float.IsNaN(again.GetFloat("odd")));
        Assert.Equal(SettingKind.Int, again.KindOf("bgm_mute"));
        Assert.False(again.HasKey("gone"));
        // Five keys remain: ZEMP_LANGUAGE_CODE, agree, volume, odd and bgm_mute; the deleted key
        // is not counted.
        Assert.Equal(5, again.Count);
    }

    [Fact]
    public void A_key_of_another_kind_or_a_missing_key_reads_the_default()
    {
        var store = new SettingsStore(DataFolder);
        store.SetString("name", "7");
        store.Save();
        // The stored text "7" is not converted to a number; a kind mismatch gives the caller's
        // default, -1.
        Assert.Equal(-1, store.GetInt("name", -1));
        Assert.Equal(2.5f, store.GetFloat("name", 2.5f));
        Assert.Equal("", store.GetString("missing"));
        Assert.False(store.HasKey("missing"));
        // Reads that fall back to a default must not add entries or mark the store as changed.
        Assert.False(store.IsDirty);
    }

    [Fact]
    public void Delete_all_is_kept_after_a_restart()
    {
        var store = new SettingsStore(DataFolder);
        store.SetInt("a", 1);
        store.Save();
        store.DeleteAll();
        store.Save();
        Assert.Equal(0, new SettingsStore(DataFolder).Count);
    }

    [Fact]
    public void Saving_replaces_the_file_whole_and_a_left_over_temporary_file_is_ignored()
    {
        var store = new SettingsStore(DataFolder);
        store.SetInt("a", 1);
        store.Save();
        // A crash in the middle of a later save leaves a half-written temporary file beside the real one.
        File.WriteAllText(SettingsPath + AtomicFile.TemporarySuffix, "{\"format\":1,\"val");

        // Opening the store reads only the real file, so a is still 1, and it also removes the
        // left-over temporary file.
        var reopened = new SettingsStore(DataFolder);
        Assert.Equal(1, reopened.GetInt("a"));
        Assert.False(File.Exists(SettingsPath + AtomicFile.TemporarySuffix));

        reopened.SetInt("a", 2);
        reopened.Save();
        // After a completed save the settings file is alone in the folder, with neither a
        // temporary nor a backup copy beside it.
        Assert.Equal([SettingsStore.DefaultFileName], Directory.GetFiles(DataFolder).Select(Path.GetFileName));
        Assert.Equal(2, new SettingsStore(DataFolder).GetInt("a"));
    }

    [Fact]
    public void Saving_without_changes_writes_nothing()
    {
        var store = new SettingsStore(DataFolder);
        store.SetInt("a", 1);
        store.Save();
        // An old write time acts as a marker: any write to the file would replace it with the
        // current time.
        File.SetLastWriteTimeUtc(SettingsPath, new DateTime(2000, 1, 1));
        // Setting a key to the value it already has must not count as a change, or the next Save
        // would touch the file.
        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(new DateTime(2000, 1, 1), File.GetLastWriteTimeUtc(SettingsPath));
    }

    /// <summary>
    /// The cases are an empty file, text that is not JSON, an object cut off before its closing
    /// braces, an unaccepted format number, a value of the wrong type and a root that is not an
    /// object. Each must lead to the same recovery.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"int\":1}")]
    [InlineData("{\"format\":9,\"values\":{}}")]
    [InlineData("{\"format\":1,\"values\":{\"a\":{\"int\":\"one\"}}}")]
    [InlineData("[1,2,3]")]
    public void A_damaged_file_is_set_aside_with_a_timestamp_and_the_game_starts_with_defaults(string contents)
    {
        File.WriteAllText(SettingsPath, contents);

        var store = new SettingsStore(DataFolder);

        Assert.Equal(0, store.Count);
        // The suffix is the fixture's virtual clock, which starts at this moment and is not
        // advanced here, so the name is predictable.
        string aside = Path.Combine(DataFolder, SettingsStore.DefaultFileName + ".damaged-20240506-070809");
        Assert.Equal(contents, File.ReadAllText(aside));
        Assert.False(File.Exists(SettingsPath));
        Assert.Contains(Warnings, w => w.Contains("damaged", StringComparison.Ordinal));
        // Damage is reported as a warning only, because the store recovers by itself.
        Assert.Empty(Errors);

        // The original name is free again, so the recovered store must be able to save and reload
        // normally.
        store.SetInt("agree", 1);
        store.Save();
        Assert.Equal(1, new SettingsStore(DataFolder).GetInt("agree"));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_does_not_overwrite_the_first()
    {
        File.WriteAllText(SettingsPath, "first");
        _ = new SettingsStore(DataFolder);
        File.WriteAllText(SettingsPath, "second");
        // The virtual clock stands still between the two loads, so both files get the same
        // timestamp and the second needs a different name to keep the first.
        _ = new SettingsStore(DataFolder);
        Assert.Equal(2, Directory.GetFiles(DataFolder, "*.damaged-*").Length);
    }

    [Fact]
    public void The_device_settings_survive_an_engine_restart()
    {
        DeviceSettings.SetString("ZEMP_USER_ID", "u-17");
        DeviceSettings.SetInt("se_mute", 1);

        // Save is not called before the reset, so keeping the values is up to DeviceSettings and
        // the engine.
        EngineRuntime.Reset(Clock);

        Assert.Equal("u-17", DeviceSettings.GetString("ZEMP_USER_ID"));
        Assert.Equal(1, DeviceSettings.GetInt("se_mute"));
    }

    [Fact]
    public void The_device_settings_reach_the_disk_within_a_second_of_play()
    {
        DeviceSettings.SetInt("post_effect", 2);
        Tick(31);
        // A new store reads from disk, so it finds 2 only if the engine wrote the file without an
        // explicit Save.
        Assert.Equal(2, new SettingsStore(DataFolder).GetInt("post_effect"));
    }
}
