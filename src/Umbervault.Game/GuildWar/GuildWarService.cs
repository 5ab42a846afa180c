using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar;

/// <summary>
/// The guild war's shared core: the cached phase and its deadline (kept in <see cref="UserData"/>), the status
/// request, phase times, the badge rule, the attack permission, the two attack pushes and the war's scoring.
/// </summary>
public static partial class GuildWarService
{
    public const string TimeSpanKeyPrefix = "GuildBattleStatusTimeSpan.";

    static Action<PushGuildBattleAttackHappenedACK>? _guildWarOnAttack;
    static Action<PushGuildBattleAttackFinishedACK>? _guildWarAttackEnd;

    // Callbacks of status requests asked for while one was already out: they run when that answer arrives.
    static readonly List<Action> pendingCallbacks = [];

    static GuildWarService() => EngineRuntime.Resetting += () =>
    {
        _guildWarOnAttack = null;
        _guildWarAttackEnd = null;
        pendingCallbacks.Clear();
    };

    public static event Action<PushGuildBattleAttackHappenedACK>? guildWarOnAttack
    {
        add => HandlerList.Add(ref _guildWarOnAttack, value);
        remove => HandlerList.Remove(ref _guildWarOnAttack, value);
    }

    public static event Action<PushGuildBattleAttackFinishedACK>? guildWarAttackEnd
    {
        add => HandlerList.Add(ref _guildWarAttackEnd, value);
        remove => HandlerList.Remove(ref _guildWarAttackEnd, value);
    }

    /// <summary>The player data's phase-change event: the first status, and each status of another phase.</summary>
    public static event Action<GuildBattleStatusInfo>? guildBattleStatusChange
    {
        add => UserData.instance.guildWarStatusChange += value;
        remove => UserData.instance.guildWarStatusChange -= value;
    }

    /// <summary>
    /// Asks for the war's phase (19020). While a request is out nothing more is sent; the callback then runs when
    /// the outstanding answer arrives, so a window opened meanwhile does not wait for ever.
    /// </summary>
    public static void GetGuildWarStatus(Action? callBack)
    {
        var player = UserData.instance;
        if (player.isGettingGuildWarStatus)
        {
            if (callBack is not null) pendingCallbacks.Add(callBack);
            return;
        }
        player.SetIsGettingGuildWarStatus(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleStatus, null, cmd =>
        {
            GetGuildWarStatusACK(cmd);
            callBack?.Invoke();
            var waiting = pendingCallbacks.ToArray();
            pendingCallbacks.Clear();
            foreach (var pending in waiting) pending();
        });
    }

    public static void GetGuildWarStatusACK(Command cmd)
    {
        var player = UserData.instance;
        if (Serializer.Deserialize<GetGuildBattleStatusACK>(cmd.Data ?? []).guildBattleStatusInfo is { } info)
            player.SetGuildBattleStatusInfo(info);
        player.SetIsGettingGuildWarStatus(false);
    }

    public static GuildBattleStatusInfo? GetCurrentGuildBattleStatusInfo() => UserData.instance.GetGuildBattleStatusInfo();

    /// <summary>Asks again once the cached phase is over; no flow of the client calls it.</summary>
    public static void UpdateGuildWarStatus()
    {
        var player = UserData.instance;
        if (player.isGettingGuildWarStatus || GetCurrentGuildBattleStatusInfo() is not { } info) return;
        if (player.IsTimeUp(info.finishTimes)) GetGuildWarStatus(null);
    }

    /// <summary>Attacks are allowed while the battle phase runs and no status request is out.</summary>
    public static bool CanDoGuildWarBattle()
    {
        var player = UserData.instance;
        if (player.isGettingGuildWarStatus || GetCurrentGuildBattleStatusInfo() is not { } info) return false;
        return info.GuildBattleStatus == GuildBattleStatus.BattleStarting && !player.IsTimeUp(info.finishTimes);
    }

    /// <summary>The phase's length in seconds from the constants table; 0 when the table has none.</summary>
    public static long GetStatusTimeSpan(GuildBattleStatus status) =>
        StaticTableData.instance.GetConstantValue<long>(TimeSpanKeyPrefix + status);

    public static long GetCurrentStatusStartTime() =>
        GetCurrentGuildBattleStatusInfo() is { } info ? info.finishTimes - GetStatusTimeSpan(info.GuildBattleStatus) : 0;

    /// <summary>When the next war's sign-up opens: the cached phase's end plus every later phase up to the peace.</summary>
    public static long GetNextWarStartTime()
    {
        if (GetCurrentGuildBattleStatusInfo() is not { } info) return 0;
        long time = info.finishTimes;
        for (var status = info.GuildBattleStatus + 1; status <= GuildBattleStatus.Peace; status++) time += GetStatusTimeSpan(status);
        return time;
    }

    public static void GetGuildWarOnAttack(Command cmd)
    {
        var push = Serializer.Deserialize<PushGuildBattleAttackHappenedACK>(cmd.Data ?? []);
        Volatile.Read(ref _guildWarOnAttack)?.Invoke(push);
    }

    public static void GetGuildWarAttackEnd(Command cmd)
    {
        var push = Serializer.Deserialize<PushGuildBattleAttackFinishedACK>(cmd.Data ?? []);
        Volatile.Read(ref _guildWarAttackEnd)?.Invoke(push);
    }
}
