using Umbervault.Engine.Animation;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>
/// A figure of the development scene pacing between two points; in a battle it takes blows and heals, its health
/// bar following it, and buffs come and go over the bar.
/// </summary>
public sealed class DemoUnit : Component
{
    [NonSerialized] public Vector3 from, to;
    [NonSerialized] public float speed = 1.1f;
    [NonSerialized] public HpUIView? bar;
    [NonSerialized] public string[] buffIcons = [];
    [NonSerialized] float hp = 1, along, buffClock;
    [NonSerialized] bool forward = true;
    [NonSerialized] readonly List<BuffController> buffs = [];

    public bool Fighting { get; set; }

    Transform Head => Transform.Find("BarAnchor") ?? Transform;

    protected override void OnStart() => GetComponentInChildren<Animator>()?.Play("Walk");

    protected override void OnUpdate()
    {
        float length = Vector3.Distance(from, to);
        if (length > 0)
        {
            along += (forward ? 1 : -1) * speed * Time.DeltaTime / length;
            if (along >= 1 || along <= 0) forward = !forward;
            along = Math.Clamp(along, 0, 1);
            Transform.Position = Vector3.Lerp(from, to, along);
            var heading = forward ? to - from : from - to;
            Transform.Rotation = Engine.Maths.Rotations.LookRotation(heading);
        }
        if (bar is null) return;
        if (!Fighting)
        {
            if (hp < 1) hp = Math.Min(1, hp + 0.2f * Time.DeltaTime);
        }
        else hp -= 0.08f * Time.DeltaTime;
        if (hp <= 0.15f) hp = 1;
        bar.UpdateView(hp);
        if (hp < 1 && !bar.SceneObject.ActiveSelf) bar.Show(true);
        Buffs();
    }

    // Every few seconds in a battle a buff takes hold; when four are on, the oldest wears off.
    void Buffs()
    {
        if (!Fighting || buffIcons.Length == 0) return;
        buffClock += Time.DeltaTime;
        if (buffClock < 2.5f) return;
        buffClock = 0;
        if (buffs.Count >= 4)
        {
            bar!.UpdateRemoveBuff(buffs[0]);
            SceneObject.Destroy(buffs[0].SceneObject);
            buffs.RemoveAt(0);
            return;
        }
        var holder = new SceneObject("Buff");
        holder.Transform.SetParent(Transform, false);
        holder.AddComponent<BuffModel>().InitData(new BuffData(null, new BuffLevelSetting { iconName = buffIcons[buffs.Count % buffIcons.Length] }));
        var buff = holder.AddComponent<BuffController>();
        buffs.Add(buff);
        bar!.UpdateAddBuff(buff);
    }

    /// <summary>The node over the figure's head where its bar stands.</summary>
    public Transform BarAnchor => Head;
}
