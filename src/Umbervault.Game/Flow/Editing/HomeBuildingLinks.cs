using Umbervault.Game.Flow.Links;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// Gives the game flow the buildings' own answers to what it asks of them (the request flag, a new record, the
/// selection mark, whether a wall may be dug), where no one has given them yet: the home editing states cannot
/// work without them.
/// </summary>
public static class HomeBuildingLinks
{
    public static void Install()
    {
        BuildingLinks.setIsSend ??= static (bc, value) => bc.isSend = value;
        BuildingLinks.updateBuilding ??= static (bc, record, arch) => bc.UpdateBuilding(record, arch);
        BuildingLinks.showSelect ??= static (bc, show) => bc.buildView?.UpdateSelectView(show);
        BuildingLinks.isCanDelete ??= static wall => wall.IsCanDelete();
    }
}
