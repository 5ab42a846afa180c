using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Tests.Flow;

/// <summary>
/// The main scene's root with its model, view and sender, and a controller whose machine holds the real init state
/// and any-state and a recording probe for every other id a test names. The constants the any-state reads are set.
/// </summary>
public sealed class FlowScene
{
    public const long Now = 1_000_000;

    public readonly List<string> Calls = [];
    public readonly SceneObject Root;
    public readonly MainGameModel Model;

    public FlowScene()
    {
        SetConstants(("DungeonAwaits", "1800"), ("ChallengerAppearRandomMaxCountInOnce", "2"));
        UserData.instance.SetServerTimeStamp(Now);
        Root = new SceneObject("MainGameController");
        Model = Root.AddComponent<MainGameModel>();
        Root.AddComponent<MainGameView>();
        Root.AddComponent<NetController>();
    }

    public static void SetConstants(params (string key, string value)[] rows) =>
        StaticTableData.instance.SetConstantSettingList([.. rows.Select(r => new ConstantSetting { key = r.key, value = r.value })]);

    /// <summary>The controller with probes for <paramref name="probes"/>; it starts with the next frame.</summary>
    public ProbeController AddController(params StateID[] probes)
    {
        ProbeController.pending = (probes, Calls);
        return Root.AddComponent<ProbeController>();
    }
}
