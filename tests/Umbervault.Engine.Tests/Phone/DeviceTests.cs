/*
 * Checks how locale names become languages and that the device's two identifiers last. The
 * identifier test reads both, wipes the settings, resets the runtime and reads them again, so
 * neither may depend on what the wipe removes.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Device;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Phone;

public sealed class DeviceTests : EngineFixture
{
    /// <summary>
    /// Region or script picks the Chinese form: TW and Hant give traditional, CN simplified.
    /// Suffixes such as .UTF-8@euro change nothing, and the bare C locale counts as English.
    /// </summary>
    [Theory]
    [InlineData("zh_TW.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("ja_JP", SystemLanguage.Japanese)]
    [InlineData("ko-KR", SystemLanguage.Korean)]
    [InlineData("en_GB.UTF-8@euro", SystemLanguage.English)]
    [InlineData("C", SystemLanguage.English)]
    [InlineData("xx-YY", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void Locale_names_map_to_languages(string locale, SystemLanguage expected) =>
        Assert.Equal(expected, SystemLanguages.FromLocale(locale));

    [Fact]
    public void The_device_ids_are_made_once_and_outlive_a_wipe_of_the_settings()
    {
        string id = PhoneServices.Device.DeviceUniqueIdentifier;
        string secure = PhoneServices.Device.SecureId;
        Umbervault.Engine.Storage.DeviceSettings.DeleteAll();
        // Resetting after the wipe makes the later reads stand for a restart with the settings
        // already gone.
        EngineRuntime.Reset(Clock);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Matches("^[0-9a-f]{16}$", secure);
        Assert.Equal(id, PhoneServices.Device.DeviceUniqueIdentifier);
        Assert.Equal(secure, PhoneServices.Device.SecureId);
        Assert.Equal(NetworkReachability.ViaLocalAreaNetwork, PhoneServices.Device.Reachability);
    }
}
