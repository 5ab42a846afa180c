/*
 * Names the settings window's reports, which travel in the nowEvent field and not as element 0 of
 * the model.
 */
namespace Umbervault.Game.Core.Events;

public partial class SettingsEventArgs
{
    /// <summary>What the settings window reports.</summary>
    public enum Events
    {
        /// <summary>
        /// Being zero, this is also what nowEvent holds on a new instance until a sender sets it.
        /// </summary>
        CloseSettings = 0,
        SwitchMusicOnOff = 1,
        SwitchSoundOnOff = 2,
        ChangeLanguage = 3,
        Help = 4,
        Privacy = 5,
        Service = 6,
        AccountTab = 7,
        PushTab = 8,
        LoginFacebook = 9,
        LoginGoogle = 10,
        NewGame = 11,
        NewGameOk = 12,
        SwitchAccount = 13,
        SwitchAccountClose = 14,
        SwitchFacebook = 15,
        SwitchFacebookOk = 16,
        SwitchGoogle = 17,
        SwitchGoogleOk = 18,
        PushItemSwitch = 19,
        SwitchPostEffectOnOff = 20,
        ChangePostEffectValue = 21,
    }
}
