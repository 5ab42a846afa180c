using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Army;

[Collection(nameof(Check.CleanEngine))]
public sealed class UpgradeNoticeFigureTests : KitScene
{
    static readonly ContentSet Content = ContentSet.Repository;

    public UpgradeNoticeFigureTests()
    {
        ContentTemplates.Install();
        PoolManager.Instance!.SetResourceLoadFun = ContentTemplates.Get;
        StaticTableData.instance.SetHybridSettingList([.. Content.Rows<HybridSetting>()]);
        StaticTableData.instance.SetHybridLevelSettingList([.. Content.Rows<HybridLevelSetting>()]);
    }

    /// <summary>Every troop kind with a level past its first, which is what an upgrade announces.</summary>
    public static TheoryData<long> Troops() => [.. Content.Rows<HybridLevelSetting>().Where(r => r.lv == 2 && !string.IsNullOrEmpty(r.prefab)).Select(r => r.id).Distinct()];

    /// <summary>Troops come small and hulking; on the notice each one stands as tall as its stage leaves room for, and inside it.</summary>
    [Theory]
    [MemberData(nameof(Troops))]
    public void A_troop_on_the_level_up_notice_fills_its_stage_without_crossing_it(long troop)
    {
        var notice = Show(ContentTemplates.Get(UpgradeNotifyView.PrefabPath)!);
        var view = notice.GetComponent<UpgradeNotifyView>()!;
        view.SetHybrid(new UserUpgradingHybrid { hybridId = troop, nextLevel = 2 });
        GameLoop.Tick();

        var range = RectOf(view.uI!.hybridShowRange!.SceneObject);
        var stage = RectOf(view.uI.hybridShowRange.Transform.Parent!.SceneObject);
        var root = Root.Transform;
        Engine.Maths.Bounds? all = null;
        foreach (var piece in view.uI.hybridTrans!.SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true))
            all = all is { } so ? so.Encapsulate(piece.Bounds) : piece.Bounds;
        var bounds = Assert.NotNull(all);
        float bottom = root.InverseTransformPoint(bounds.Min).Y, top = root.InverseTransformPoint(bounds.Max).Y;
        float height = Math.Abs(top - bottom);
        Assert.True(height >= 0.85f * range.Height, $"{troop} stands {height} tall in a stage that leaves {range.Height}");
        // The box around a figure turned to the viewer stands a little wider than the figure itself.
        float slack = 0.03f * stage.Height;
        Assert.True(Math.Min(top, bottom) >= stage.Y - slack && Math.Max(top, bottom) <= stage.YMax + slack, $"{troop} from {bottom} to {top} crosses its stage {stage}");
    }
}
