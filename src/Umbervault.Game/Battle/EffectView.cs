using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle.Projectiles;

namespace Umbervault.Game.Battle;

/// <summary>
/// The effect catalogue of one unit, building, trap or placed skill: the attack effects, projectiles, shooters and
/// hit effects it can play, pre-created in the shared pools when it starts, played by asset id (the template's
/// name), and its named attachment points. It plays everything through the shared pools.
/// </summary>
public partial class EffectView : BaseView
{
    public int preCreateCount = 1;
    public EffectOnce?[] atkTemplates = [];
    public FlyItem?[] flyItems = [];
    public ShootItem?[] shootItems = [];

    /// <summary>Hit effects of the owner's blows: entry 0 normal, entry 1 critical.</summary>
    public EffectOnce?[] hitEffect = [];

    public Transform?[] buildRoots = [];
    public SceneObject?[] testTarget = [];

    /// <summary>Pre-creates what the catalogue plays; its shooters become inactive instances of its own.</summary>
    protected override void OnStart()
    {
        foreach (var once in atkTemplates)
            if (EngineObject.IsAlive(once)) EffectManager.Instance.CreateEffectByMaxCount(ControlType.Animated, once!.SceneObject, 3);
        foreach (var fly in flyItems)
            if (EngineObject.IsAlive(fly)) FlyItemManager.Instance.CreateEffectByMaxCount(ControlType.Plain, fly!.SceneObject, preCreateCount);
        PrepareShooters();
        foreach (var hit in hitEffect)
            if (EngineObject.IsAlive(hit)) EffectManager.Instance.CreateEffectByMaxCount(ControlType.Animated, hit!.SceneObject, 1);
    }

    /// <summary>Each shooter that is still a template becomes an inactive instance of the view's own (also when a shot comes before the first frame).</summary>
    void PrepareShooters()
    {
        for (int i = 0; i < shootItems.Length; i++)
        {
            if (!EngineObject.IsAlive(shootItems[i]) || shootItems[i]!.Transform.Root == Transform.Root) continue;
            var instance = CreateByTemplate(shootItems[i]!.SceneObject, Transform);
            shootItems[i] = instance.GetComponent<ShootItem>();
            instance.SetActive(false);
        }
    }

    /// <summary>What its own pools hold is destroyed at once; what it pre-created in the shared pools stays there.</summary>
    protected override void OnDisable()
    {
        for (int i = onceList.Count - 1; i >= 0; i--)
            if (EngineObject.IsAlive(onceList[i])) SceneObject.DestroyImmediate(onceList[i].SceneObject);
        for (int i = gbList.Count - 1; i >= 0; i--)
            if (EngineObject.IsAlive(gbList[i])) SceneObject.DestroyImmediate(gbList[i]);
        onceList.Clear();
        gbList.Clear();
        StopAllRoutines();
    }

    /// <summary>The object of the hit effect at the index; none when missing.</summary>
    public SceneObject? GetHitEffect(int index) =>
        index >= 0 && index < hitEffect.Length && EngineObject.IsAlive(hitEffect[index]) ? hitEffect[index]!.SceneObject : null;

    /// <summary>The asset id of the critical (entry 1) or normal (entry 0) hit effect; none when missing.</summary>
    public string? GetHitAssetId(bool critical) => GetHitEffect(critical ? 1 : 0)?.Name;

    /// <summary>Names that mark an attachment point of the owner's art (a bow, a staff's tip) as a build root.</summary>
    public const string ArtRootPrefix = "Root_";

    [NonSerialized] Transform?[]? ownRoots;

    /// <summary>
    /// The points of the art now worn that are marked as build roots come before the template's own, so an effect
    /// leaves the moving part that looses it; the art worn before (pooled, elsewhere by now) gives up its points.
    /// </summary>
    public void AdoptArtRoots(SceneObject art)
    {
        ownRoots ??= buildRoots;
        var marked = art.GetComponentsInChildren<Transform>(true).Where(t => t.SceneObject.Name.StartsWith(ArtRootPrefix, StringComparison.Ordinal));
        buildRoots = [.. marked, .. ownRoots];
    }

    /// <summary>The first build root of the name, else the child found by that name or path; it is shown.</summary>
    public Transform? GetBuildRoot(string name)
    {
        var root = buildRoots.FirstOrDefault(r => EngineObject.IsAlive(r) && r!.SceneObject.Name == name) ?? Transform.Find(name);
        root?.SceneObject.SetActive(true);
        return root;
    }

    static T? Named<T>(T?[] list, string id) where T : Engine.Scene.Component =>
        list.FirstOrDefault(entry => EngineObject.IsAlive(entry) && entry!.SceneObject.Name == id);
}
