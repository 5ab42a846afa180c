using Umbervault.Engine.Phone;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Settings;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>
/// State 0: set-up done while the machine is built (screen, the texts and their language, the version), then on to
/// the network check at once.
/// </summary>
[StateClass(StatePrefixes.Login)]
public sealed class InitState : LoginFSMState
{
    public const string DefaultLanguageSettingResource = "DefaultLanguageSetting";
    public const string VersionKey = "{Version}";
    const float ResolutionFactor = 0.75f;

    /// <summary>The frame rate the game runs at from the login on.</summary>
    public const int FrameRate = 30;

    static bool IS_SET_RESOLUTION;

    static InitState() => EngineRuntime.Resetting += () => IS_SET_RESOLUTION = false;

    /// <summary>
    /// The size asked for at the first start of the run: three quarters of the display each way. A phone renders its
    /// full screen at it; a desktop keeps a window and gives it that size while the player has not sized it.
    /// </summary>
    public static (int Width, int Height) requestedResolution { get; private set; }

    public InitState(LoginController controller, int stateID) : base(controller, stateID)
    {
        SetResolution();
        Application.TargetFrameRate = FrameRate;
        LoadBuiltInTexts();
        CheckAndSetUILanguage();
        UserData.SetApplicationVersion(Application.Version);
        controller.loginUIView?.SetVersion(CommonFunction.StringFormat(Localization.Get(Text.VersionLabel), VersionKey, Application.Version) ?? "");
    }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message) =>
        MoveTo(StateID.CheckNetowrkState, []);

    static void SetResolution()
    {
        if (IS_SET_RESOLUTION) return;
        IS_SET_RESOLUTION = true;
        requestedResolution = ((int)MathF.Round(Screen.DisplayWidth * ResolutionFactor), (int)MathF.Round(Screen.DisplayHeight * ResolutionFactor));
        Screen.SetResolution(requestedResolution.Width, requestedResolution.Height, fullScreen: true);
    }

    /// <summary>The built-in copy of the text table, so the login can speak before the tables are loaded.</summary>
    static void LoadBuiltInTexts() => BuiltInTexts.Install();

    /// <summary>The stored language, or the phone's on a first start (stored then).</summary>
    public static void CheckAndSetUILanguage()
    {
        if (SettingsService.HasSaveLanguageCode()) UseLanguage(SettingsService.GetSavedLanguageCode());
        else GetPhoneSystemLanguage();
    }

    static void GetPhoneSystemLanguage()
    {
        UseLanguage(Localization.DefaultLanguage);
        if (LoadDefaultLanguageSettings() is { } list)
        {
            string phone = PhoneServices.Device.Language.ToString();
            if (list.Find(row => row.language == phone) is { } match) UseLanguage(match.localizationCode);
        }
        SettingsService.SaveLanguageCode(Localization.language);
    }

    /// <summary>The built-in language records, or none when the application has none.</summary>
    public static List<DefaultLanguageSetting>? LoadDefaultLanguageSettings() =>
        BuiltInResources.Read(DefaultLanguageSettingResource) is { } bytes
            ? LoadTable.ParseTable<DefaultLanguageSettingList>(bytes).List
            : null;

    /// <summary>Makes the code the language of every text, shown ones included.</summary>
    public static void UseLanguage(string code)
    {
        Localization.language = string.IsNullOrEmpty(code) ? Localization.DefaultLanguage : code;
    }
}
