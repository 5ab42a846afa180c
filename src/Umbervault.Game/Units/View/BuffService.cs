using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units.View;

/// <summary>Whether a buff may land on a target, and whether it is added there, restarts one in force or is dropped.</summary>
public static class BuffService
{
    public const string PrefabPrefix = "Prefab/Buff/Buff_";

    const int Add = 1, Cover = 2;

    /// <summary>Lands a buff of <paramref name="own"/> on <paramref name="hurtObject"/>; the started buff, or none.</summary>
    public static BuffController? CreateBuff(IHurtObject? own, IHurtObject? hurtObject, BuffData? buffData)
    {
        if (!IsCanCreate(own, hurtObject, buffData)) return null;
        var existing = hurtObject!.GetContainBuff(buffData!.GetID());
        switch (IsAddOrCover(existing, buffData.setting!))
        {
            case Add:
                var created = CreateBuff(buffData, hurtObject.GetTransform());
                created?.Init(hurtObject);
                return created;
            case Cover:
                existing!.Init(hurtObject);
                return existing;
            default:
                return null;
        }
    }

    public static bool IsCanCreate(IHurtObject? own, IHurtObject? hurtObject, BuffData? buffData)
    {
        if (own?.GetGameObject() is not { } source || buffData?.setting is null || hurtObject is null || hurtObject.IsDie())
            return false;
        bool sameSide = source.Tag == hurtObject.GetGameObject()?.Tag && own.IsCanAtkType(hurtObject.GetMoveType());
        return buffData.GetEffectTarget() switch
        {
            EffectTarget.All => true,
            EffectTarget.Ally => sameSide || ReferenceEquals(hurtObject, own),
            EffectTarget.Enemy => own.IsCanAtk(hurtObject),
            EffectTarget.ExceptMe => sameSide && !ReferenceEquals(hurtObject, own),
            _ => false,
        };
    }

    /// <summary>1 to add, 2 to restart the buff in force, 0 to drop the landing one.</summary>
    public static int IsAddOrCover(BuffController? buff, BuffSetting setting)
    {
        if (!EngineObject.IsAlive(buff)) return Add;
        return buff!.IsCanCover(setting) ? Cover : 0;
    }

    /// <summary>Makes the buff object under the transform from the buff's template and gives it its data; it is not started.</summary>
    public static BuffController? CreateBuff(BuffData buffData, Transform? trans)
    {
        var made = ResourceService.CreateGameObject(ResourceService.GetDefaultTemplate(GetBuffPrefabName(buffData.GetID())), trans, true);
        if (made is null) return null;
        made.GetComponent<BuffModel>()?.InitData(buffData);
        return made.GetComponent<BuffController>();
    }

    public static string GetBuffPrefabName(long id) => PrefabPrefix + id.ToString(CultureInfo.InvariantCulture);
}
