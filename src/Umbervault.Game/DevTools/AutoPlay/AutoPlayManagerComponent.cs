using Umbervault.Engine.Gestures;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.DevTools.AutoPlay;

/// <summary>
/// The bot's hands: it raises the notifications the home screen and the touch input raise, which the game flow
/// takes as a player's, and calls the services the panels call. It also leaves every battle result for home.
/// </summary>
public sealed partial class AutoPlayManagerComponent : BaseComponet
{
    [NonSerialized] public UserData? userData;
    [NonSerialized] public UserOwnedResourcesData? ownedResourcesData;
    [NonSerialized] public Random random = new(Environment.TickCount);
    [NonSerialized] public SceneObject? barrackRoom;
    [NonSerialized] public Army.Barracks.TrainingPageService? trainingPageService;
    [NonSerialized] public Dictionary<long, int> createHybridDict = [];
    [NonSerialized] public List<HybridSetting> allUnLockHybridSetting = [];

    /// <summary>
    /// The pauses between the bot's steps, made once with the component and counted anew at each step. The training
    /// and the demon set-up may share the one-second pause for a moment; a restart then only moves the other's
    /// next step by less than that second.
    /// </summary>
    [NonSerialized] public readonly ReusableWait wait1Second = new(1f), wait5Second = new(5f), waitPutSolider = new(0.5f);

    protected override void OnCreate()
    {
        userData = UserData.instance;
        ownedResourcesData = userData.userOwnedResources;
    }

    /// <summary>
    /// Tells the game flow of the scene on show, and any other listener. The flow's controller is taken anew each
    /// time, as every change of mode builds a new one; a controller taken once would miss the battle's result.
    /// </summary>
    public override void Notify(EventArgs args)
    {
        base.Notify(args);
        MainGameController.GetEventHandler()?.Invoke(this, args);
    }

    static int FlowState => MainGameController.instance?.GetCurrentState() ?? -1;

    /// <summary>The result on show has been left; the way home takes a few frames behind the loading page.</summary>
    [NonSerialized] bool leftResult;

    // After every update: a result on show is left for home, once, as asking again would start the way home over.
    protected override void OnLateUpdate()
    {
        bool onResult = MainGameModel.IsFighting() && FlowState == (int)StateID.FightResultState;
        if (onResult && !leftResult) Raise(NormalEventArgs.Action.FightResultBackToMain);
        leftResult = onResult;
    }

    void Raise(NormalEventArgs.Action action, params object[] items) => Notify(NormalEventArgs.CreateInst([action, .. items]));

    public void OnUpgradeClick() => Raise(NormalEventArgs.Action.OnUpgradeClick);

    public void AddBuilding(BuildingData data) => Raise(NormalEventArgs.Action.BuildButtonClick, data);

    public void BuildingSetFinish() => Raise(NormalEventArgs.Action.BuildingSetOk);

    public void BuildingSetCancel() => Raise(NormalEventArgs.Action.BuildingSetCancel);

    public static void BuildTouchUp(BuildingController building) => Touch(building, NormalEventArgs.Action.OnTouchUp);

    public static void BuildTouchDown(BuildingController building) => Touch(building, NormalEventArgs.Action.OnTouchDown);

    /// <summary>A touch on the building as the touch input reports it: a gesture whose picked object is the building.</summary>
    static void Touch(BuildingController building, NormalEventArgs.Action action) =>
        building.Notify(NormalEventArgs.CreateInst([action, new Gesture { PickedObject = building.SceneObject }]));

    static void ChangeFlow(StateID state, object[]? message = null) =>
        MainGameController.instance?.fsm?.PerformTransition((int)state, message);

    /// <summary>
    /// An index for a random pick that never takes the last of several entries; none when there is nothing to pick.
    /// </summary>
    public int? Pick(int count) => count == 0 ? null : random.Next(0, Math.Max(count - 1, 0));

    static bool CanPay(UserOwnedResourcesData? owned, ResourceType type, int amount) => type switch
    {
        ResourceType.Soul => owned?.souls?.IsEnough(amount) ?? false,
        ResourceType.Stone => owned?.stones?.IsEnough(amount) ?? false,
        ResourceType.Gold => owned?.gold?.IsEnough(amount) ?? false,
        _ => false,
    };

    bool HasFreeWorker => ownedResourcesData?.slaves is { value: >= 1 };
}
