/*
 * Pins how LocalDataService reads typed settings back: booleans share the integer storage, missing
 * keys give a default, and saved values outlive a restart of the engine runtime.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Storage;
using Umbervault.Game.Core.Storage;

namespace Umbervault.Game.Tests.Core.Storage;

public sealed class LocalDataServiceTests : CoreTest
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void Only_a_stored_one_reads_as_true(int stored, bool expected)
    {
        // Written as an integer and read as a boolean: only 1 counts as true, so 2 and -1 are
        // false although they are not zero.
        LocalDataService.SaveIntData("flag", stored);
        Assert.Equal(expected, LocalDataService.GetBoolData("flag"));
    }

    [Fact]
    public void Missing_keys_read_as_their_defaults_and_stay_missing()
    {
        Assert.Equal("", LocalDataService.GetStringData("absent"));
        Assert.Equal(7, LocalDataService.GetIntData("absent", 7));
        Assert.Equal(0f, LocalDataService.GetFloatData("absent"));
        Assert.Equal(2.5f, LocalDataService.GetFloatData("absent", 2.5f));
        Assert.False(LocalDataService.GetBoolData("absent"));
        // Deleting a key that was not stored must neither throw nor create it.
        LocalDataService.DeleteData("absent");
        Assert.False(LocalDataService.HasData("absent"));
    }

    [Fact]
    public void Settings_survive_a_new_start()
    {
        LocalDataService.SaveBoolData("bgm_mute", true);
        LocalDataService.SaveStringData("ZEMP_LANGUAGE_CODE", "TC");
        LocalDataService.SaveFloatData("volume", 0.25f);
        // Quit followed by Reset plays the end of one run and the start of the next.
        Application.Quit();

        EngineRuntime.Reset(Clock);

        // The flag was saved as true and comes back as the integer 1.
        Assert.Equal(1, LocalDataService.GetIntData("bgm_mute", 0));
        Assert.Equal("TC", LocalDataService.GetStringData("ZEMP_LANGUAGE_CODE"));
        Assert.Equal(0.25f, LocalDataService.GetFloatData("volume"));
        LocalDataService.DeleteAllData();
        Assert.Equal(0, DeviceSettings.Store.Count);
    }
}
