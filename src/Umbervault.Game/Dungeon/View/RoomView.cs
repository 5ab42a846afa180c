using Umbervault.Game.Battle;

namespace Umbervault.Game.Dungeon.View;

/// <summary>The view of a room or a mine: a building view with the interface over it and rock chips when it is hit.</summary>
public class RoomView : BuildingView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        buildingUIView = SceneObject.GetOrAddComponent<BuildingUIView>();
    }

    public override void Init(BuildingModel bm, DecorationModel? dm) => base.Init(bm, dm);

    /// <summary>Plays "Hit" and throws rock chips of the room's width once from its middle.</summary>
    public override void DoHit()
    {
        base.DoHit();
        var rock = MainViewParts.EffectUIView?.GetRockEffect(bm?.GetWidth() ?? 1);
        EffectManager.Instance.PlayEffectWithRecycle(rock, null, Transform.Position, Transform, null, 1f, null);
    }
}
