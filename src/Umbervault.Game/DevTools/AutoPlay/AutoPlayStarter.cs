using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.DevTools.AutoPlay;

/// <summary>
/// The development launch option's hand on the bot: it waits across scenes until the player is home after login,
/// then arms the bot and starts a pass, and goes.
/// </summary>
public sealed class AutoPlayStarter : Component
{
    public static void Arm()
    {
        var holder = new SceneObject(nameof(AutoPlayStarter));
        SceneObject.DontDestroyOnLoad(holder);
        holder.AddComponent<AutoPlayStarter>();
    }

    protected override void OnUpdate()
    {
        if (MainGameController.instance?.GetCurrentState() != (int)StateID.EditoringState || AutoPlaySingle.Instance is not { } bot) return;
        bot.Init(true);
        bot.Restart();
        SceneObject.Destroy(SceneObject);
    }
}
