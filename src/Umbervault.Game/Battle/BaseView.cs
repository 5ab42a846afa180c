using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Battle;

/// <summary>
/// An owner of reusable effect instances: it keeps them as its own inactive children, finds an idle one by its
/// template's name, places and shows it, and takes it back. One-shot effects go back by themselves once their
/// animation reaches "End"; plain ones when <see cref="Recycle"/> is called. Pools only grow until emptied whole.
/// </summary>
public partial class BaseView : BaseComponet
{
    /// <summary>Which pool an instance belongs to: one-shot effects, or plain objects (timed ones alike).</summary>
    public enum ControlType
    {
        Animated = 0,
        Plain = 1,
        Timed = 2,
    }

    /// <summary>Instances made at once when a pool has none idle.</summary>
    public const int CreateCount = 3;

    const string CloneSuffix = "(Clone)";

    /// <summary>Every one-shot instance made, idle or in use.</summary>
    [NonSerialized] public List<EffectOnce> onceList = [];

    /// <summary>Every plain instance made, idle or in use.</summary>
    [NonSerialized] public List<SceneObject> gbList = [];

    /// <summary>The pool key of a template or instance: its name without the engine's clone suffix.</summary>
    public static string KeyOf(SceneObject template)
    {
        string name = template.Name;
        int cut = name.IndexOf(CloneSuffix, StringComparison.Ordinal);
        return cut >= 0 ? name[..cut] : name;
    }

    /// <summary>An instance of the template under the parent (keeping its world placement), named as the template.</summary>
    public SceneObject CreateByTemplate(SceneObject template, Transform? parent)
    {
        var made = SceneObject.Instantiate(template);
        made.Name = KeyOf(template);
        if (parent is not null) made.Transform.SetParent(parent, true);
        return made;
    }

    /// <summary>
    /// Makes <paramref name="count"/> idle instances under the view and answers the last; a one-shot instance joins
    /// its pool only when it has a one-shot component.
    /// </summary>
    public SceneObject? CreateEffect(ControlType type, SceneObject? template, int count)
    {
        if (!EngineObject.IsAlive(template)) return null;
        SceneObject? last = null;
        for (int i = 0; i < count; i++)
        {
            last = CreateByTemplate(template!, Transform);
            last.SetActive(false);
            if (type != ControlType.Animated) gbList.Add(last);
            else if (GetOnceEffect(last) is { } once) onceList.Add(once);
        }
        return last;
    }

    /// <summary>Pre-creation: when fewer than <paramref name="maxCount"/> are idle, that many more are made (not the difference).</summary>
    public SceneObject? CreateEffectByMaxCount(ControlType type, SceneObject? template, int maxCount)
    {
        if (!EngineObject.IsAlive(template)) return null;
        string name = KeyOf(template!);
        int idle = type == ControlType.Animated ? GetCanUseEffectCount(name) : GetCanUseGbCount(name);
        return idle < maxCount ? CreateEffect(type, template, maxCount) : null;
    }

    public int GetCanUseEffectCount(string name) => onceList.Count(once => IsIdle(once, name));

    public int GetCanUseGbCount(string name) => gbList.Count(gb => IsIdle(gb, name));

    public EffectOnce? GetCanUseEffect(string name) => onceList.Find(once => IsIdle(once, name));

    public SceneObject? GetCanUseGb(string name) => gbList.Find(gb => IsIdle(gb, name));

    public static EffectOnce? GetOnceEffect(SceneObject? gb) => EngineObject.IsAlive(gb) ? gb!.GetComponent<EffectOnce>() : null;

    static bool IsIdle(EffectOnce once, string name) => EngineObject.IsAlive(once) && IsIdle(once.SceneObject, name);

    static bool IsIdle(SceneObject gb, string name) => EngineObject.IsAlive(gb) && !gb.ActiveSelf && gb.Name == name;
}
