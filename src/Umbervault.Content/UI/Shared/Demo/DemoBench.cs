/*
 * Passes the control panel's button presses and its two switches on to the scene's DemoDirector.
 * The public methods are bound to buttons by DemoTemplates.Bench, which also fills the toggle and
 * label fields. OnStart subscribes to the toggles, and their handlers read the value and hand it
 * to the director.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>The development scene's control panel: each button shows one piece of the shared interface.</summary>
public sealed class DemoBench : Component
{
    public Toggle? music;
    public Toggle? effects;
    public Label? fps;

    /// <summary>
    /// Searched for at each use and not kept, so the panel holds no stale reference; with no
    /// director in the scene a press does nothing.
    /// </summary>
    static DemoDirector? Director => SceneObject.FindObjectOfType<DemoDirector>();

    protected override void OnStart()
    {
        music?.OnChange.Add(MusicChanged);
        effects?.OnChange.Add(EffectsChanged);
    }

    public void ShowReward() => Director?.ShowReward();
    public void ShowSpeedUp() => Director?.ShowSpeedUp();
    public void ShowRename() => Director?.ShowRename();
    public void ShowGuildName() => Director?.ShowGuildName();
    public void ShowPlayerInfo() => Director?.ShowPlayerInfo();
    public void ShowWorkbench() => Director?.ShowWorkbench();
    public void DropGold() => Director?.Drop(Protocol.Messages.Player.Resource.ResourceType.Gold);
    public void DropStones() => Director?.Drop(Protocol.Messages.Player.Resource.ResourceType.Stone);
    public void DropSouls() => Director?.Drop(Protocol.Messages.Player.Resource.ResourceType.Soul);
    public void DropJewels() => Director?.Drop(Protocol.Messages.Player.Resource.ResourceType.Jewel);
    public void TurnView() => Director?.TurnView();
    public void ToggleBattle() => Director?.ToggleBattle();

    void MusicChanged()
    {
        // The event carries no value, so the handler reads the toggle's present state.
        if (music is not null) Director?.SetMusic(music.Value);
    }

    void EffectsChanged()
    {
        if (effects is not null) Director?.SetEffects(effects.Value);
    }
}
