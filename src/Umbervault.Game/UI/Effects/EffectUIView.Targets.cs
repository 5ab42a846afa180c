using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI.Effects;

public partial class EffectUIView
{
    public const int FirstRockWidth = 3;
    public const int FirstBuildingWidth = 1;

    public SceneObject? GetEffectDrop(ResourceType type) => type switch
    {
        ResourceType.Gold => effectDropCoin,
        ResourceType.Stone => effectDropStone,
        ResourceType.Soul => effectDropSoul,
        _ => null,
    };

    public DropItemFly? GetEffectFly(ResourceType type) => type switch
    {
        ResourceType.Stone => dropItemflyStone,
        ResourceType.Jewel => dropItemflyJewel,
        ResourceType.Soul => dropItemflySoul,
        _ => dropItemflyCoin,
    };

    static IFlyTargets? HomeScreen => MainGameView.instance?.FlyTargets;

    /// <summary>The home screen's counter of the resource; none without a home screen.</summary>
    public static Transform? GetDropUITarget(ResourceType type) => HomeScreen is not { } home ? null : type switch
    {
        ResourceType.Stone => home.GetStoneTran(),
        ResourceType.Soul => home.GetSoulTran(),
        ResourceType.Jewel => home.GetJewelTran(),
        _ => home.GetCoinTran(),
    };

    public static Transform? GetAwardFlyItemUITarget(AwardType type) => HomeScreen is not { } home ? null : type switch
    {
        AwardType.Soul => home.GetSoulTran(),
        AwardType.Stone => home.GetStoneTran(),
        AwardType.Jewel => home.GetJewelTran(),
        AwardType.Item => home.GetItemTran(),
        _ => home.GetCoinTran(),
    };

    /// <summary>The rock burst of a room of that width; none for a width the list does not cover.</summary>
    public SceneObject? GetRockEffect(int width) => At(effectRock, width - FirstRockWidth);

    /// <summary>The construction puff of a building of that width; nothing for a width the list does not cover.</summary>
    public void UpdateBuildEffect(int width, Vector3 pos)
    {
        if (At(effectBuilding, width - FirstBuildingWidth) is { } puff) EffectManager.Instance.PlayEffect(puff, pos, null, null);
    }

    public void ShowSummonEffect(Vector3 pos) => EffectManager.Instance.PlayEffectWithRecycle(effectSummon, null, pos, null, null);

    public void ShowDevil(Vector3 pos) => EffectManager.Instance.PlayEffectWithRecycle(effectDevilShow, null, pos, null, null);

    static SceneObject? At(List<SceneObject> list, int index) => index >= 0 && index < list.Count ? list[index] : null;
}
