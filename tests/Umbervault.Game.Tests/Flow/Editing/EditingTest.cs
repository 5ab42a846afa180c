using Umbervault.Engine.Gestures;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.Net;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Tests.Dungeon;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>
/// The home dungeon's flow on a test map: the main scene's root with its model, view, sender and a controller
/// whose machine holds the real states a test names and a recording probe for every other state it names. The
/// content's templates stand behind the view; what the editing links are asked is written down.
/// </summary>
public abstract class EditingTest : WallTest
{
    /// <summary>The server clock of the test map, in Unix seconds.</summary>
    protected const long Now = 1_000_000;

    protected readonly List<string> Calls = [];
    protected readonly MainGameModel Model;
    protected readonly MainGameView View;
    protected EditingController Controller = null!;
    readonly Dictionary<string, SceneObject> stands = new(StringComparer.Ordinal);

    readonly string previousDataFolder = Application.PersistentDataPath;
    readonly string dataFolder = Path.Combine(Path.GetTempPath(), "editing-" + Guid.NewGuid().ToString("N"));

    protected EditingTest()
    {
        // The stored switches and marks of one test must not reach the next.
        Application.PersistentDataPath = dataFolder;
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        var real = TemplateAssets.Loader!;
        TemplateAssets.Loader = path => stands.TryGetValue(path, out var stand) ? stand : real(path);
        Game.Core.Pools.PoolManager.Instance!.SetResourceLoadFun = TemplateAssets.Loader;
        var root = MainGameModel.instance!.SceneObject;
        Model = MainGameModel.instance;
        View = root.AddComponent<MainGameView>();
        View.panel = new SceneObject("Panel").Transform;
        View.panel.SetParent(SceneObject.Find(Game.Core.ViewModels.UIMgr.UIRootName)!.Transform);
        root.AddComponent<NetController>();
        EditingLinks.setPartal = state => Calls.Add("Residents " + state);
    }

    public override void Dispose()
    {
        base.Dispose();
        Application.PersistentDataPath = previousDataFolder;
        if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, true);
    }

    protected static string Describe(BuildingController? bc) => bc is null ? "none" : $"{bc.GetBuildingID()}@{bc.GetRow()},{bc.GetCol()}";

    /// <summary>The buildings the busy workers walk to or work at, in the order they were sent.</summary>
    protected static IEnumerable<string> WorkerTargets() =>
        MainGameModel.GetWorkerModel()!.userWorkerArray.Select(w => Describe(w.GetTargetRoom()));

    /// <summary>The controller with the given real states (each made from its class) and probes, started on the test map.</summary>
    protected void Start(StateID[] real, params StateID[] probes)
    {
        EditingController.pending = (real, probes, Calls);
        Controller = MainGameModel.instance!.SceneObject.AddComponent<EditingController>();
        Frames(1);
        // The scene's start builds the player's own map; the tests build theirs.
        Model.SetUserMapModel(Map);
        Calls.Clear();
    }

    /// <summary>A plain template standing in at the path for a window not built yet; <paramref name="dress"/> may add to it.</summary>
    protected void Stand(string path, Action<SceneObject>? dress = null)
    {
        using var _ = TemplateScope.Begin();
        var stand = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
        dress?.Invoke(stand);
        stands[path] = stand;
    }

    protected int Current => Controller.GetCurrentState();

    protected T State<T>() where T : class => Controller.fsm!.states.OfType<T>().Single();

    protected void Enter(StateID id, object[]? message = null) => Controller.fsm!.PerformTransition((int)id, message);

    /// <summary>A touch notification of the action on the object, with extra arguments after the gesture.</summary>
    protected void Touch(NormalEventArgs.Action action, SceneObject? picked, params object?[] more)
    {
        var gesture = new Gesture { PickedObject = picked };
        Controller.OnNotification(this, NormalEventArgs.GetInstance([action, gesture, .. more!]));
    }

    protected void Notify(params object[] model) => Controller.OnNotification(this, NormalEventArgs.GetInstance(model));

    protected static BackButtonManager Keys => BackButtonManager.Instance!;

    /// <summary>Kinds whose levels are unlocked up to the level given, through completed unlock stages.</summary>
    protected static void UnlockLevels(params (long kind, int level)[] kinds)
    {
        StaticTableData.instance.SetUnLockSettingList([.. kinds.Select((k, i) => new UnLockSetting
        {
            id = 900 + i, stage = 1, type = UnLockType.BuildingLevelUp, rewardType = UnLockRewardType.UnLockBuildLV,
            rewardParam = k.kind, rewardValue = k.level,
        })]);
        UserData.instance.SetUserAchievementData([.. kinds.Select((_, i) => new Achievement { AchievementGroupID = 900 + i, AchievementStage = 1, complete = true })]);
    }

    /// <summary>The player's gold, jewels and workers (free of owned).</summary>
    protected static void Owns(int gold, int jewels, int freeWorkers = 1, int workers = 2)
    {
        Gold(gold, 100_000);
        var owned = UserData.instance.userOwnedResources!;
        owned.jewels = new ResourcesValue(jewels);
        owned.slaves = new ResourcesValueWithMaxValue(freeWorkers, workers, false);
        owned.exp ??= new ResourcesValueLong(0);
    }

    /// <summary>A controller whose machine holds exactly the states the test asked for.</summary>
    public sealed class EditingController : MainGameController
    {
        internal static (StateID[] real, StateID[] probes, List<string> calls) pending;

        public override void initFSM()
        {
            fsm = new FSMSystem<MainGameController>();
            fsm.AddState(new Probe(this, StateID.InitState, pending.calls));
            var ids = pending.real.Select(id => (id, real: true)).Concat(pending.probes.Select(id => (id, real: false))).OrderBy(p => p.id);
            foreach (var (id, real) in ids)
                fsm.AddState(real ? StateClasses.Create(StatePrefixes.Flow + id, (MainGameController)this, (int)id) : new Probe(this, id, pending.calls));
            fsm.Start();
        }
    }
}
