using System.Collections;
using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Dungeon.View;

using Camera = Umbervault.Engine.Rendering.Camera;

/// <summary>
/// Small scene utilities many screens share: camera-move items, forcing an art's detail level, the battle
/// countdown, where a scene object shows in the interface, and emptying a container.
/// </summary>
public static class ViewService
{
    public const string CountDownTip = UI.Tips.BattleMessageTipController.CountDownMark;
    public const string CountDownSound = "Audios/Effect/sys021";

    /// <summary>A fresh camera-move item of the asset path at a world position, without parent.</summary>
    public static CameraItem? CreateCameraItem(string name, Vector3 pos)
    {
        var item = ResourceService.CreateSceneObject(name, null, true);
        if (item is null) return null;
        item.Transform.Position = pos;
        return item.GetComponent<CameraItem>();
    }

    /// <summary>The same, at the place and with the turn of one transform and the scale of another (when given).</summary>
    public static void CreateCameraItem(string name, Transform posAndRotTrans, Transform? scaleTrans)
    {
        var item = ResourceService.CreateSceneObject(name, null, true);
        if (item is null) return;
        item.Transform.Position = posAndRotTrans.Position;
        item.Transform.LocalRotation = posAndRotTrans.LocalRotation;
        if (scaleTrans is not null) item.Transform.LocalScale = scaleTrans.LocalScale;
    }

    /// <summary>
    /// Forces every detail-level group under the object, hidden ones too, to a level, making that level's parts
    /// show; −1 gives the choice back to the distance.
    /// </summary>
    public static void SetLodLevel(SceneObject gb, int level)
    {
        foreach (var lod in gb.GetComponentsInChildren<LodGroup>(includeInactive: true))
        {
            lod.ForceLevel(level);
            if (level != LodGroup.Automatic && level < lod.Levels.Count)
                foreach (var renderer in lod.Levels[level].Renderers)
                {
                    if (!EngineObject.IsAlive(renderer)) continue;
                    renderer.SceneObject.SetActive(true);
                    renderer.Enabled = true;
                }
            lod.Evaluate();
        }
    }

    /// <summary>The battle's last seconds: "倒數" and the number, with a tick, one every <paramref name="time"/> seconds.</summary>
    public static IEnumerator ShowTipCountDown(int count, float time)
    {
        for (int i = 0; i < count; i++)
        {
            MessageService.ShowBattleTip(CountDownTip + (count - i).ToString(CultureInfo.InvariantCulture));
            AudioPlay.Instance.PlayEffect(CountDownSound);
            yield return Wait.Seconds(time);
        }
    }

    /// <summary>
    /// Where <paramref name="target"/> shows in the interface, in the space of <paramref name="mTrans"/>'s parent,
    /// flat (z = 0); zero without a target (a destroyed one counts as none) or an interface camera.
    /// </summary>
    public static Vector3 GetUIPos(Transform? mTrans, Transform? target, Camera? gameCamera, Camera? uiCamera)
    {
        if (target is null || target.IsDestroyed || uiCamera is null || gameCamera is null) return Vector3.Zero;
        var viewport = gameCamera.WorldToViewportPoint(target.Position);
        var world = uiCamera.ViewportToWorldPoint(viewport);
        var local = mTrans?.Parent is { } parent ? parent.InverseTransformPoint(world) : world;
        return local with { Z = 0 };
    }

    /// <summary>Destroys every child at once, the last first.</summary>
    public static void DestoryChild(Transform? trans)
    {
        if (trans is null) return;
        for (int i = trans.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(trans.GetChild(i).SceneObject);
    }
}
