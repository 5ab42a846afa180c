/*
 * Checks how CacheManager files put-away objects by name and hands them out again. Recycle stores
 * a record under a name, and GetPool or GetGameObject takes it back into use.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Cache;

namespace Umbervault.Game.Tests.Core.Cache;

public sealed class CacheManagerTests : CoreTest
{
    [Fact]
    public void The_first_object_put_away_under_a_name_is_the_next_one_handed_out()
    {
        var cache = CacheManager.instance;
        var first = new RecycleObject(new SceneObject("Tree"), "Tree");
        var second = new RecycleObject(new SceneObject("Tree"), "Tree");
        cache.Recycle(first);
        cache.Recycle(second);

        // Objects of one name come out in the order they went in. GetPool leaves the object
        // inactive, whereas GetGameObject activates it.
        Assert.Same(first, cache.GetPool("Tree"));
        Assert.False(first.gb.ActiveSelf);
        Assert.Same(first, cache.GetUsing(first.gb));
        Assert.True(CacheManager.IsLive());
    }

    [Fact]
    public void An_object_renamed_in_use_is_filed_under_its_new_name()
    {
        var cache = CacheManager.instance;
        var parent = new SceneObject("Map").Transform;
        var record = cache.GetGameObject("Tree", Template("Tree"), parent, false)!;
        Assert.Same(parent, record.gb.Transform.Parent);
        record.gb.Name = "Bush";

        cache.Recycle(record.gb);

        Assert.Null(cache.GetPool("Tree"));
        // With no template given, the record can only come from the pool, filed under the name its
        // object had when recycled.
        Assert.Same(record, cache.GetGameObject("Bush", null, parent, false));
        Assert.True(record.gb.ActiveSelf);
    }

    [Fact]
    public void A_record_is_listed_once()
    {
        var list = new SceneObject("Parent").AddComponent<RecycleParentObject>();
        var record = new RecycleObject(new SceneObject("Rock"), "Rock");

        list.AddRecycle(record);
        list.AddRecycle(record);

        // Adding the same record again must leave one entry.
        Assert.Single(list.listRe);
    }
}
