using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;

namespace Umbervault.Game.Ranking;

/// <summary>The challenger-invasion settings from the constants, and the quota of random challengers from the server.</summary>
public static partial class ChallengerInvasionService
{
    static ChallengerInvasionService() => EngineRuntime.Resetting += () =>
    {
        actionPointRecoveryTime = 0;
        challengerAppearRandomInterval = 0;
        challengerAppearMaxCountInDungeon = 0;
        GetAPRecoveryTime = 0;
    };

    /// <summary>Seconds between two random challengers in the home dungeon.</summary>
    public static long challengerAppearRandomInterval { get; private set; }

    /// <summary>How many random challengers the home dungeon holds at most.</summary>
    public static int challengerAppearMaxCountInDungeon { get; private set; }

    public static void SetChallengerAppearRandomInterval(long seconds) => challengerAppearRandomInterval = seconds;

    public static void SetChallengerAppearMaxCountInDungeon(int count) => challengerAppearMaxCountInDungeon = count;

    /// <summary>
    /// Asks for a new challenger quota (20005) unless one is asked for already; keeps it and then calls back. The
    /// player's own flag marks the request in flight, so it goes with the player's state at a restart.
    /// </summary>
    public static void GetRandomInvasion(Action? done)
    {
        var player = UserData.instance;
        if (player.isGettingRandomInvasion) return;
        player.SetIsGettingRandomInvasion(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetRandomInvasion, null, cmd =>
        {
            GetRandomInvasionACK(cmd);
            done?.Invoke();
        });
    }

    /// <summary>The new quota is kept (less what the challengers already at home hold) and the request is over.</summary>
    public static void GetRandomInvasionACK(Command answer)
    {
        var player = UserData.instance;
        player.SetInvasionQuota(Serializer.Deserialize<GetRandomInvasionACK>(answer.Data ?? []).invationQuota);
        player.SetIsGettingRandomInvasion(false);
    }

    /// <summary>Seconds it takes to regain one action point.</summary>
    public static long actionPointRecoveryTime { get; private set; }

    public static void SetActionPointRecoveryTime(long seconds) => actionPointRecoveryTime = seconds;
}
