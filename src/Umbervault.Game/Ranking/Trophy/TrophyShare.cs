using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>
/// How the share picture reaches the phone's share sheet (which also tells the server the player shared). The
/// phone services fill it in; until they do, the picture is saved and not passed on.
/// </summary>
public static class TrophyShare
{
    public static Action<string> share = _ => { };

    static TrophyShare() => EngineRuntime.Resetting += () => share = _ => { };
}
