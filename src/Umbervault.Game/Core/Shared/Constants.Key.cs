namespace Umbervault.Game.Core.Shared;

public static partial class Constants
{
    /// <summary>Keys of the settings store.</summary>
    public static class Key
    {
        /// <summary>Sound effects muted.</summary>
        public const string SE_MUTE = "se_mute";

        /// <summary>Music muted.</summary>
        public const string BGM_MUTE = "bgm_mute";

        /// <summary>The camera's visual-effect level, 0 to 3.</summary>
        public const string POSTEFFECT = "post_effect";

        public const string POSTEFFECTVALUE = "post_effect_value";

        /// <summary>The stored account's user id.</summary>
        public const string USER_ID_KEY = "ZEMP_USER_ID";

        public const string ACCOUNT_BINDING_TYPE_KEY = "ZEMP_ACCOUNT_BINDING_TYPE";

        public const string ACCOUNT_BINDING_SNS_KEY = "ZEMP_SNS_BINDING";

        /// <summary>The chosen language.</summary>
        public const string ACCOUNT_LANGUAGE_CODE_KEY = "ZEMP_LANGUAGE_CODE";

        /// <summary>Shield seconds taken off when the player attacks (3 hours).</summary>
        public const long BATTLE_DECUT_PROTECT_TIME = 10800;

        /// <summary>Wall editing of the home map.</summary>
        public const string EditWall = "EditWall";

        /// <summary>View mode of the home map.</summary>
        public const string ViewMode = "ViewMode";

        public const string PlayFightCount = "PlayFight";

        /// <summary>The storage permission was refused for good.</summary>
        public const string NeverAskAgain_READ_EXTERNAL_STORAGE = "NeverAskAgain_READ_EXTERNAL_STORAGE";

        /// <summary>When the daily announcement was last shown; stored behind the user id.</summary>
        public const string LastWatchDailyAnnouncementTime = "_LastWatchDailyAnnouncementTime";

        /// <summary>The tutorial has just handed over to the home dungeon.</summary>
        public const string FromTeachToEditoring = "FromTeachToEditor";

        /// <summary>Switch of the auto-play bot.</summary>
        public const string EditorModeAutoPlay = "EditorModeAutoPlay";
    }
}
