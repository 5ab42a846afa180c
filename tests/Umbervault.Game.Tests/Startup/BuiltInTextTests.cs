using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Device;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Data;
using Umbervault.Game.Settings;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.Login.FSM;

namespace Umbervault.Game.Tests.Startup;

/// <summary>The splash's texts by the phone's language, and the language a first start chooses.</summary>
public sealed class BuiltInTextTests : GameTest
{
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-texts-").FullName;

    public BuiltInTextTests() => Application.PersistentDataPath = folder;

    /// <summary>
    /// The match is case-sensitive: chinesetraditional in lower case falls back to English, as do
    /// an unlisted language and null.
    /// </summary>
    [Theory]
    [InlineData("ChineseTraditional", "重置", "確定")]
    [InlineData("ChineseSimplified", "重置", "确定")]
    [InlineData("Japanese", "リセット", "確定")]
    [InlineData("chinesetraditional", "Reset", "OK")]
    [InlineData("French", "Reset", "OK")]
    [InlineData(null, "Reset", "OK")]
    public void The_splash_speaks_the_phone_language_by_its_exact_name(string? language, string reset, string ok)
    {
        Assert.Equal(reset, NoLocalization.Get492026(language));
        Assert.Equal(ok, NoLocalization.Get50036(language));
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "TC")]
    [InlineData(SystemLanguage.Korean, "EN")]
    public void A_first_start_takes_the_phone_language_when_there_are_texts_for_it_and_keeps_the_choice(SystemLanguage phone, string chosen)
    {
        // Only the language settings resource is answered; a request for another path gets null.
        BuiltInResources.Reader = path => path == InitState.DefaultLanguageSettingResource ? LanguageRecords() : null;
        PhoneServices.StandIn<StandInDevice>().Language = phone;

        InitState.CheckAndSetUILanguage();
        Assert.Equal(chosen, Localization.language);
        Assert.Equal(chosen, SettingsService.GetSavedLanguageCode());

        PhoneServices.StandIn<StandInDevice>().Language = SystemLanguage.ChineseTraditional;
        // The current language is moved to EN so the next check has something to restore in the TC
        // case. In the Korean case the phone now says ChineseTraditional, so staying on EN shows
        // that the saved choice wins.
        InitState.UseLanguage("EN");
        InitState.CheckAndSetUILanguage();
        Assert.Equal(chosen, Localization.language);
    }

    /// <summary>
    /// Serializes a table of two languages with protobuf. Korean has no row, which is why that case
    /// ends on EN.
    /// </summary>
    static byte[] LanguageRecords()
    {
        var list = new Protocol.Tables.General.DefaultLanguageSettingList();
        list.List.Add(new() { language = "English", localizationCode = "EN" });
        list.List.Add(new() { language = "ChineseTraditional", localizationCode = "TC" });
        using var bytes = new MemoryStream();
        ProtoBuf.Serializer.Serialize(bytes, list);
        return bytes.ToArray();
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
