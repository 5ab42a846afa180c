using System.Text;
using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// The effects that play on one building: the scaffolding while it goes up and once it is done, the level-up ball
/// the player taps to collect it, the fire of a badly damaged room, the explosion of a destroyed building and the
/// rubble of a broken wall. Fire and explosion hang under the building for its whole life and are only switched;
/// scaffoldings and balls come from the shared effect pool, one of each width.
/// </summary>
public sealed class BuildingEffect : IBuildingEffect
{
    public const string FirePath = "Building/Bu/Bu_{0}_fire";
    public const string ExplosionPath = "Building/Bu/{0}x{0}_vfx_Explosion";
    public const string ScaffoldingPath = "Building/Bu/{0}x{1}_Scaffolding";
    public const string BallPath = "Building/Bu/BudlindLevelUp";
    public const string WallBrokenPath = "Prefab/Building/WallBroken";
    public const int FirstFireWidth = 3;

    public const string UpLeveling = "UpLeveling", UpLevelOver1 = "UpLevelOver1", UpLevelOver2 = "UpLevelOver2", Dead = "Dead";

    public BuildingController? bc;
    public SceneObject? gbBall;
    public SceneObject? gbCreateing;
    public SceneObject? gbCreated;
    public SceneObject? gbFire;
    public SceneObject? gbExpolsion;
    public readonly StringBuilder scaffoldingBuilder = new();

    /// <summary>Keeps the building and hangs its fire and explosion under it (a second start replaces the first pair).</summary>
    public void Init(BuildingController bc)
    {
        this.bc = bc;
        Clear();
        gbFire = CreateFire(bc);
        gbExpolsion = CreateExpolsion(bc);
    }

    /// <summary>A hidden fire of the building's width; none below width 3.</summary>
    public static SceneObject? CreateFire(BuildingController bc)
    {
        int width = bc.GetWidth();
        if (width < FirstFireWidth) return null;
        var fire = ResourceService.CreateSceneObject(string.Format(FirePath, width), bc.Transform, false);
        fire?.SetActive(false);
        return fire;
    }

    /// <summary>The explosion of the building's width under it, as its asset has it (waiting, hidden).</summary>
    public static SceneObject? CreateExpolsion(BuildingController bc) =>
        ResourceService.CreateSceneObject(string.Format(ExplosionPath, bc.GetWidth()), bc.Transform, false);

    public void Clear()
    {
        if (EngineObject.IsAlive(gbFire)) SceneObject.DestroyImmediate(gbFire);
        if (EngineObject.IsAlive(gbExpolsion)) SceneObject.DestroyImmediate(gbExpolsion);
        gbFire = gbExpolsion = null;
    }

    public void ShowCreating(bool show)
    {
        if (show) gbCreateing = PlayScaffolding(UpLeveling);
        else gbCreateing = HideScaffolding(gbCreateing);
    }

    public void ShowCreated(bool show)
    {
        if (show) gbCreated = PlayScaffolding(UpLevelOver1);
        else gbCreated = HideScaffolding(gbCreated);
    }

    public void PlayCreatedAnimation2() => AnimatorOf(gbCreated)?.Play(UpLevelOver2);

    public void ShowBall(bool show, Action<Animator?>? callBack)
    {
        var template = ResourceService.GetDefaultTemplate(BallPath);
        if (!show)
        {
            // Forgotten once returned: the pool may hand the same copy to another building.
            if (gbBall is not null) EffectManager.Instance.Recycle(gbBall);
            gbBall = null;
            return;
        }
        gbBall = Play(template);
        if (gbBall is null) return;
        // The ball's art carries its facing; a stand-in art without it still turns to the camera.
        gbBall.GetOrAddComponent<BallUIView>();
        callBack?.Invoke(AnimatorOf(gbBall));
    }

    public void ShowFire(bool show)
    {
        if (EngineObject.IsAlive(gbFire)) gbFire!.SetActive(show);
    }

    public void ShowExpolsion(bool show)
    {
        if (!EngineObject.IsAlive(gbExpolsion)) return;
        gbExpolsion!.SetActive(show);
        if (show) AnimatorOf(gbExpolsion)?.Play(Dead);
    }

    /// <summary>The rubble of a broken wall, once, where the wall stood; the effect pool takes it back when it ends.</summary>
    public static void PlayBroken(Transform target) =>
        EffectManager.Instance.PlayEffectWithRecycle(ResourceService.GetDefaultTemplate(WallBrokenPath), null, target.Position, null, null, 1f, null);

    SceneObject? PlayScaffolding(string state)
    {
        var copy = Play(ResourceService.GetDefaultTemplate(ScaffoldingName()));
        AnimatorOf(copy)?.Play(state);
        return copy;
    }

    /// <summary>A copy of the template from the effect pool, shown under the building.</summary>
    SceneObject? Play(SceneObject? template)
    {
        if (bc is null || !EngineObject.IsAlive(template)) return null;
        SceneObject? played = null;
        EffectManager.Instance.PlayEffect(template!, null, bc.Transform, copy => played = copy);
        return played;
    }

    /// <summary>Hands a scaffolding back to the pool, with its frame (its last child) shown again if something hid it.</summary>
    SceneObject? HideScaffolding(SceneObject? scaffolding)
    {
        ScaffoldingName();
        if (!EngineObject.IsAlive(scaffolding)) return null;
        var t = scaffolding!.Transform;
        if (t.ChildCount > 0 && t.GetChild(t.ChildCount - 1).SceneObject is { ActiveSelf: false } last)
        {
            Log.Warning(string.Format("Hide Scaffolding {0}", last.Name));
            last.SetActive(true);
        }
        EffectManager.Instance.Recycle(scaffolding);
        return null;
    }

    string ScaffoldingName()
    {
        int width = bc?.GetWidth() ?? 1;
        scaffoldingBuilder.Clear();
        scaffoldingBuilder.AppendFormat(System.Globalization.CultureInfo.InvariantCulture, ScaffoldingPath, width, width);
        return scaffoldingBuilder.ToString();
    }

    static Animator? AnimatorOf(SceneObject? effect) =>
        EngineObject.IsAlive(effect) ? effect!.GetComponentInChildren<Animator>(includeInactive: true) : null;
}
