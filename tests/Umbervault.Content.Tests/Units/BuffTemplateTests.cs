using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Battle;
using Umbervault.Game.Units.View;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Units;

/// <summary>Every buff of the table has the object the battle makes when it lands, with an effect to show.</summary>
[Collection(nameof(CleanEngine))]
public sealed class BuffTemplateTests : CleanEngine
{
    static readonly ContentSet Content = ContentSet.Repository;

    public static TheoryData<long, Persistent> Buffs()
    {
        var buffs = new TheoryData<long, Persistent>();
        foreach (var row in Content.Rows<BuffSetting>()) buffs.Add(row.id, row.persistent);
        return buffs;
    }

    [Theory]
    [MemberData(nameof(Buffs))]
    public void Every_buff_has_its_object_and_an_effect_fit_for_how_long_it_lasts(long id, Persistent persistent)
    {
        var buff = ContentTemplates.Get(BuffService.GetBuffPrefabName(id));

        Assert.NotNull(buff);
        Assert.NotNull(buff.GetComponent<BuffController>());
        var effect = buff.GetComponent<BuffModel>()?.effectPrefab;
        Assert.NotNull(effect);
        Assert.NotEmpty(effect.GetComponentsInChildren<ParticleSystem>(true));
        // A one-time buff's effect must end by itself: the pool takes it back when its animation reaches its end.
        Assert.Equal(persistent == Persistent.OnceTime, effect.GetComponent<EffectOnce>() is not null);
    }
}
