/*
 * Hangs copies of effect templates under this component's object and has a routine destroy them
 * after a delay. The CreateEffet overloads narrow a folder, path or template down to
 * CreateDictionary, which records the copy by name. RemoveAfter takes that entry out again,
 * freeing its place for another effect.
 */
using System.Collections;
using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Game.Battle;

/// <summary>Keeps a few named effect objects alive under itself, each for a delay; a full set or a name already kept takes no more.</summary>
public class EffectManagement : Component
{
    public int m_EffectMaxCount = 3;
    [NonSerialized] public Dictionary<string, SceneObject> m_EffectDictionary = [];

    public void CreateEffet(string folder, string name, float delay) => CreateEffet(folder + "\\" + name, delay);

    public void CreateEffet(string path, float delay)
    {
        if (AssetBundleManager.Instance.LoadAsset<SceneObject>(path) is { } template) CreateEffet(template, delay);
    }

    /// <summary>
    /// The key is the template's name, not its path, so templates of the same name from different
    /// folders share one place.
    /// </summary>
    public void CreateEffet(SceneObject template, float delay) => CreateDictionary(template.Name, template, delay);

    public void CreateDictionary(string name, SceneObject template, float delay)
    {
        // At the default limit of 3, a fourth name is dropped, not queued; a repeated name leaves
        // the running delay unchanged.
        if (m_EffectDictionary.ContainsKey(name) || m_EffectDictionary.Count >= m_EffectMaxCount) return;
        var effect = SceneObject.Instantiate(template);
        effect.Name = template.Name;
        effect.Transform.SetParent(Transform, false);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.SetActive(true);
        m_EffectDictionary[name] = effect;
        if (SceneObject.ActiveInHierarchy) StartRoutine(RemoveAfter(name, delay));
    }

    public void DestroyRightNow(string name)
    {
        if (SceneObject.ActiveInHierarchy) StartRoutine(RemoveAfter(name, 0));
    }

    public SceneObject? FindInDictionary(string name) => m_EffectDictionary.GetValueOrDefault(name);

    IEnumerator RemoveAfter(string name, float delay)
    {
        yield return Wait.Seconds(delay);
        // A timed removal and DestroyRightNow can both be pending for one name; whichever finds no
        // entry ends here.
        if (!m_EffectDictionary.Remove(name, out var effect)) yield break;
        if (EngineObject.IsAlive(effect)) SceneObject.Destroy(effect);
    }

    protected override void OnDestroy() => StopAllRoutines();
}
