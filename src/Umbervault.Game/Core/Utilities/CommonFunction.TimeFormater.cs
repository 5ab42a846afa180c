using System.Globalization;
using System.Text;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data;

namespace Umbervault.Game.Core.Utilities;

public static partial class CommonFunction
{
    /// <summary>
    /// Writes remaining times as two units, "1H1M", with the unit letters of the language current when it is
    /// created; the game restart unloads it, so the next use picks up a newly chosen language.
    /// </summary>
    public sealed class TimeFormater : SingletonInstanceBase
    {
        public const string DAY_LOCALIZATION_KEY = Text.UnitDay;
        public const string HOUR_LOCALIZATION_KEY = Text.UnitHour;
        public const string MIN_LOCALIZATION_KEY = Text.UnitMinute;
        public const string SEC_LOCALIZATION_KEY = Text.UnitSecond;

        /// <summary>Shown instead of a number for 60 days or more.</summary>
        public const string OVER_SIXTY_DAYS_LOCALIZATION_KEY = Text.OverSixtyDays;

        const long SixtyDaysSeconds = 60 * ONE_DAY_SECONDS;

        static TimeFormater? _instance;
        static readonly StringBuilder timeStringBuilder = new();

        public readonly string DAY = "D", HOUR = "H", MIN = "M", SEC = "S";

        public TimeFormater()
        {
            DAY = Localization.Find(DAY_LOCALIZATION_KEY) ?? DAY;
            HOUR = Localization.Find(HOUR_LOCALIZATION_KEY) ?? HOUR;
            MIN = Localization.Find(MIN_LOCALIZATION_KEY) ?? MIN;
            SEC = Localization.Find(SEC_LOCALIZATION_KEY) ?? SEC;
        }

        public static TimeFormater instance =>
            _instance ??= SingletonManager.instance.GetSingletonInstance<TimeFormater>(true)!;

        public override void UnloadSingleton() => _instance = null;

        /// <summary>The two largest units that matter: days and hours, hours and minutes, or minutes and seconds.</summary>
        public string TimeToString(long totalSeconds)
        {
            long days = totalSeconds / ONE_DAY_SECONDS;
            long hours = totalSeconds / 3600 % 24;
            long minutes = totalSeconds / 60 % 60;
            long seconds = totalSeconds % 60;
            if (days == 0)
            {
                if (hours != 0) return TimeFormat(hours, HOUR, minutes, MIN);
                if (minutes != 0) return TimeFormat(minutes, MIN, seconds, SEC);
                return TimeFormat(seconds, SEC, 0, "");
            }
            if (totalSeconds < SixtyDaysSeconds) return TimeFormat(days, DAY, hours, HOUR);
            return Localization.Get(OVER_SIXTY_DAYS_LOCALIZATION_KEY);
        }

        /// <summary>The second number and unit are left out when the number is 0.</summary>
        static string TimeFormat(long first, string firstUnit, long second, string secondUnit)
        {
            var text = timeStringBuilder.Clear().Append(first.ToString(CultureInfo.InvariantCulture)).Append(firstUnit);
            if (second != 0) text.Append(second.ToString(CultureInfo.InvariantCulture)).Append(secondUnit);
            return text.ToString();
        }
    }
}
