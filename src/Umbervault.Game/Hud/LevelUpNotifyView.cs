using System.Collections;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Hud;

/// <summary>
/// The notice of a finished upgrade that unlocked something: the building's name, new level and model, and one
/// entry per unlock, with a flourish of sound. The close button and the back key both tell the flow and destroy it.
/// </summary>
public class LevelUpNotifyView : BaseComponet
{
    public const string PrefabPath = "UI/EditMain/Panel_UpgradeNotify_Build";
    public const string Sound = "Audios/Effect/sys023";

    public LevelUpNotifyUnLockView? unLockView;
    public Button? closeBtn;

    [NonSerialized] bool closed;

    protected override void OnCreate()
    {
        closeBtn?.OnClick.Add(Close);
        AddNotify(HudLinks.MainHandler);
    }

    protected override void OnDestroy()
    {
        closeBtn?.OnClick.Remove(Close);
        BackButtonManager.Instance?.RemoveActon(Close);
    }

    public void ShowView(BuildingModel buildingModel)
    {
        unLockView?.LoadModel(buildingModel);
        SceneObject.SetActive(true);
        AudioPlay.Instance.PlayEffect(Sound);
        BackButtonManager.Instance?.AddBackAction(Close);
    }

    /// <summary>Tells the flow, then destroys the notice with its model and entries at once.</summary>
    public void Close()
    {
        if (closed) return;
        closed = true;
        BackButtonManager.Instance?.RemoveActon(Close);
        Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.CloseLevelUpNotifyView]));
        unLockView?.RestoreController();
        if (PoolManager.Instance is { } pool) pool.Delete(SceneObject);
        else if (EngineObject.IsAlive(this)) SceneObject.DestroyImmediate(SceneObject);
    }

    /// <summary>Closes the notice after one frame.</summary>
    public IEnumerator autoCloseView()
    {
        yield return null;
        Close();
    }
}
