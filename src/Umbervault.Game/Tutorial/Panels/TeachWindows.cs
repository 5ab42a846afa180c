using Umbervault.Engine.Scene;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Tutorial.Panels;

/// <summary>
/// Opens a feature window for the tutorial: the window's own controller is taken off before anything of the
/// window wakes, and the tutorial's panel takes its place.
/// </summary>
public static class TeachWindows
{
    /// <summary>The window of the template at <paramref name="path"/> under the main view's panel, with <typeparamref name="TPanel"/> in charge.</summary>
    public static (SceneObject Window, TPanel Panel)? Open<TPanel, TNormal>(string path)
        where TPanel : Component, new()
        where TNormal : Component
    {
        var holder = new SceneObject("Teach Window Holder");
        holder.SetActive(false);
        try
        {
            if (ResourceService.CreateSceneObject(path, holder.Transform, true) is not { } window) return null;
            foreach (var normal in window.GetComponentsInChildren<TNormal>(includeInactive: true)) SceneObject.DestroyImmediate(normal);
            var panel = window.AddComponent<TPanel>();
            UIMgr.AddViewToUIChild(window, MainGameView.instance?.panel);
            return (window, panel);
        }
        finally
        {
            SceneObject.DestroyImmediate(holder);
        }
    }

    public const int TeachActionPoints = 72;

    /// <summary>
    /// The battle panel in its tutorial form: the search and a chosen invasion level go to the flow, the action
    /// points read full.
    /// </summary>
    public static BattleSelectController? OpenBattleSelect()
    {
        if (MainGameView.instance is not { } main) return null;
        AudioPlay.Instance.PlayBGM(MainGameView.BattleSelectMusic);
        if (main.OpenWindow(MainGameView.BattleSelectPath, () => main.Raise(NormalEventArgs.Action.CloseClick))?.GetComponent<BattleSelectController>() is not { } select)
            return null;
        select.SetSearchOpponent(() => main.Raise(NormalEventArgs.Action.FightSearchOpponent));
        select.SetChallengerInvasion(level => main.Raise(NormalEventArgs.Action.ChallengerInvasionClick, level));
        select.SetIsTeachStatus(true);
        select.SetViewAp(TeachActionPoints, TeachActionPoints);
        return select;
    }
}
