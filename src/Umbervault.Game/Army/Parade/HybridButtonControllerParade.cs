/*
 * Cuts the shared troop button down to its portrait and passes itself to the tap callback, so the
 * receiver can read staticSetting. Initial binds both the troop and the callback, while Setup
 * replaces the callback alone.
 */
using Umbervault.Game.Army.TroopButtons;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Parade;

/// <summary>A troop button of the gallery: only its portrait, which reports a tap with the button itself.</summary>
public sealed class HybridButtonControllerParade : HybridButtonController
{
    [NonSerialized] public HybridSetting? staticSetting;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (buttonUI is null) return;
        buttonUI.bottomBackground?.SceneObject.SetActive(false);
        buttonUI.bottomCountLabel?.SceneObject.SetActive(false);
        buttonUI.reduceButton?.SceneObject.SetActive(false);
        buttonUI.infoButton?.SceneObject.SetActive(false);
    }

    public void Setup(Action<HybridButtonControllerParade>? callback) =>
        buttonUI?.mainButton?.OnClick.Set(() => callback?.Invoke(this));

    public void Initial(HybridSetting? setting, Action<HybridButtonControllerParade>? callback)
    {
        staticSetting = setting;
        // The setting is kept even when there is no main button to bind.
        if (buttonUI?.mainButton is not { } main) return;
        // Cleared first so that repeated calls do not stack handlers; a null callback leaves the
        // button with none.
        main.OnClick.Clear();
        if (callback is not null) main.OnClick.Add(() => callback(this));
    }

    public void RefreshUI() { }
}
