using Umbervault.Engine;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.GuildWar.Window.States;

/// <summary>What the war screens share: the wait overlay, countdown texts, and whether the window is still open.</summary>
public static class WarScreens
{
    public const string CountDownTime = "{CountDownTime}";

    public static void Loading(bool show) => NetworkLoading.instance?.Show(show);

    /// <summary>The text of the key with its countdown to <paramref name="target"/> (server seconds), 0 once passed.</summary>
    public static string CountDown(string key, long target) =>
        CommonFunction.StringFormat(Localization.Get(key), CountDownTime, CommonFunction.TimeToString(Math.Max(0, target - UserData.instance.ServerTime)));

    /// <summary>The text of the key with the time since <paramref name="finished"/>, negative ages included.</summary>
    public static string Elapsed(string key, long finished) =>
        CommonFunction.StringFormat(Localization.Get(key), CountDownTime, CommonFunction.TimeToString(UserData.instance.ServerTime - finished));

    /// <summary>An answer that arrives after the window closed finds nothing to fill.</summary>
    public static bool IsOpen(GuildWarController controller) => EngineObject.IsAlive(controller);
}
