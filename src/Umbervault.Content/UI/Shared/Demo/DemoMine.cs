using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Overhead;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>
/// A mine of the development scene: it fills over time, its bubble grows with what it holds and turns red when it
/// is full, and a tap collects: the amount shows, a burst and an icon fly to the counter, and the mine starts again.
/// </summary>
public sealed class DemoMine : DemoBuilding, IResourceMine
{
    [NonSerialized] public ResBubbleView? bubble;
    [NonSerialized] public int stored;
    [NonSerialized] public int maximum = 1200;
    [NonSerialized] public int perSecond = 60;
    [NonSerialized] bool collecting;
    [NonSerialized] float gathered;

    public override bool IsResource() => true;

    public ResourceType GetResType() => production?.produceResourceType ?? ResourceType.Gold;

    public int GetResourceShowLevel() => stored == 0 ? 0 : (production?.lv ?? 1) * stored / maximum + 1;

    public bool IsResFull() => stored >= maximum;

    protected override void OnUpdate()
    {
        if (collecting || stored >= maximum) return;
        gathered += Time.DeltaTime * perSecond;
        int grown = Math.Min(maximum, (int)gathered);
        if (grown == stored) return;
        int before = GetResourceShowLevel();
        stored = grown;
        if (before != GetResourceShowLevel() || stored == maximum) bubble?.UpdateView(this);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) != NormalEventArgs.Action.ResBuildingClick || collecting || bubble is null) return;
        StartRoutine(Collect());
    }

    IEnumerator Collect()
    {
        collecting = true;
        int amount = stored;
        bubble!.PlayGetRes(amount);
        while (!bubble.IsPlayEnd()) yield return null;
        Engine.Scene.SceneObject.FindObjectOfType<DemoDirector>()?.Gain(GetResType(), amount);
        stored = 0;
        gathered = 0;
        collecting = false;
        bubble.UpdateView(this);
    }
}
