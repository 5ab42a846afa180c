using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

/// <summary>The running battle: its live battle objects, which forget each object the first time it is read after it died.</summary>
public partial class BattleModel
{
    public readonly List<IHurtObject> allHurtObject = [];

    public List<IHurtObject> GetAllHurtObject()
    {
        allHurtObject.RemoveAll(o => o is null || o.IsDie());
        return allHurtObject;
    }

    public void AddHurtObject(IHurtObject hurtObject) => allHurtObject.Add(hurtObject);
}
