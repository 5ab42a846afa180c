using Umbervault.Engine.Runtime;
using Umbervault.Game.Settings;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>
/// How the share picture reaches the phone's share sheet: through <see cref="NativeShare.Share"/>, which also
/// tells the server the player shared. A test may put another in its place; a restart puts the share sheet back.
/// </summary>
public static class TrophyShare
{
    public static Action<string> share = NativeShare.Share;

    static TrophyShare() => EngineRuntime.Resetting += () => share = NativeShare.Share;
}
