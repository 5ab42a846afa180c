using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Core.Cache;

/// <summary>A name-keyed pool on a scene object; a record's <c>init</c> tells whether its object was just made.</summary>
public class PoolModel : NamedRecyclePool
{
    public RecycleObject? GetGameObject(string name, SceneObject? template, Transform? parent, bool scaleByDefault)
    {
        var record = GetPool(name);
        if (record is not null)
        {
            record.init = false;
            record.Init(parent);
        }
        else
        {
            record = CreateGb(name, template, parent, scaleByDefault);
            if (record is null) return null;
            record.init = true;
            useing[record.gb] = record;
        }
        record.gb.SetActive(true);
        return record;
    }

    /// <summary>A new hidden object from the template under the parent, named <paramref name="name"/>.</summary>
    public RecycleObject? CreateGb(string name, SceneObject? template, Transform? parent, bool scaleByDefault)
    {
        if (ResourceService.CreateGameObject(template, parent, scaleByDefault) is not { } created) return null;
        created.Name = name;
        created.SetActive(false);
        return new RecycleObject(created, name);
    }
}
