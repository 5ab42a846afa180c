using System.Collections;
using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;

namespace Umbervault.Game.DevTools.AutoPlay;

/// <summary>
/// The development bot's sequence: one pass of claiming quest rewards, collecting, upgrading, building and, with
/// "EditorModeAutoPlay" set, training, garrisoning a demon and attacking. A developer arms it and starts each pass;
/// nothing in the game does.
/// </summary>
public sealed partial class AutoPlaySingle : ComponentSingleton<AutoPlaySingle>
{
    /// <summary>The stored switch that lets a pass go on to the army and the attack.</summary>
    public const string AutoPlayKey = Core.Shared.Constants.Key.EditorModeAutoPlay;

    [NonSerialized] public UserOwnedResourcesData? userOwnedResources;
    [NonSerialized] public SceneObject? componentGo;
    [NonSerialized] public TolmicThread? tolmicThread;
    [NonSerialized] public BuildingController? addBuildController;
    [NonSerialized] public AutoPlayManagerComponent? playManagerComponent;
    [NonSerialized] public bool devilSettingFinsih;

    /// <summary>The pauses between the steps of a pass, made once with the bot and counted anew at each step.</summary>
    [NonSerialized] public readonly ReusableWait wait20Object = new(20f), wait10Object = new(10f), wait5Object = new(5f);

    /// <summary>The demon set-up found no demon to lead the attack, so the pass ends without one.</summary>
    [NonSerialized] public bool devilSettingFailed;

    /// <summary>The bot never counts as playing, so the idle check always applies.</summary>
    public bool CheckIsAutoing() => false;

    public void Init(bool isAutoPlaying)
    {
        userOwnedResources = UserData.instance.userOwnedResources;
        if (isAutoPlaying)
        {
            if (EngineObject.IsAlive(componentGo)) return;
            componentGo = new SceneObject(nameof(AutoPlayManagerComponent));
            // The bot plays on across the scene changes of a raid.
            SceneObject.DontDestroyOnLoad(componentGo);
            playManagerComponent = componentGo.GetComponent<AutoPlayManagerComponent>() ?? componentGo.AddComponent<AutoPlayManagerComponent>();
            return;
        }
        if (EngineObject.IsAlive(componentGo)) SceneObject.Destroy(componentGo);
        componentGo = null;
        playManagerComponent = null;
        StopTolmicThread();
    }

    /// <summary>Stops every routine of the shared runner, the bot's and any other.</summary>
    public void StopTolmicThread()
    {
        if (!EngineObject.IsAlive(tolmicThread)) tolmicThread = SceneObject.Find(nameof(TolmicThread))?.GetComponent<TolmicThread>();
        tolmicThread?.StopAllRoutines();
    }

    public void Restart()
    {
        StopTolmicThread();
        StartAuto();
    }

    public void StartAuto() => TolmicThread.Start(StartBuild());

    public void StartFightReady() => TolmicThread.Start(FightReady());

    IEnumerator StartBuild()
    {
        var bot = playManagerComponent;
        if (bot is null) yield break;
        bot.GetMissionReceive();
        Log.Info("GetMissionReceive");
        yield return wait10Object.Restart();
        Log.Info("autoGetResource");
        bot.AutoGetResource();
        yield return wait5Object.Restart();
        Log.Info("autoBuildUpgrade");
        bot.AutoBuildUpgrade();
        yield return wait20Object.Restart();
        Log.Info("autoUpgradeFinish");
        bot.AutoUpgradeFinish();
        yield return wait10Object.Restart();
        Log.Info("autoCreateBuild");
        bot.AutoCreateBuild(this);
        if (!LocalDataService.GetBoolData(AutoPlayKey)) yield break;
        while (MainGameModel.instance?.addBuildingObject is { IsDestroyed: false }) yield return null;
        yield return wait5Object.Restart();
        Log.Info("ToBarracksRoom");
        devilSettingFinsih = false;
        devilSettingFailed = false;
        bot.ToBarracksRoom();
        yield return wait10Object.Restart();
        yield return DevilAndFight(bot);
    }

    IEnumerator FightReady()
    {
        var bot = playManagerComponent;
        if (bot is null) yield break;
        devilSettingFailed = false;
        bot.ToBarracksRoom();
        Log.Info("ToBarracksRoom");
        yield return wait10Object.Restart();
        yield return DevilAndFight(bot);
    }

    IEnumerator DevilAndFight(AutoPlayManagerComponent bot)
    {
        bot.CheckDevil(this);
        while (!devilSettingFinsih && !devilSettingFailed) yield return null;
        if (devilSettingFailed) yield break;
        if (!bot.CanPaySearch()) yield break;
        Log.Info("ToFightState");
        TolmicThread.Start(bot.ToFightState());
    }
}
