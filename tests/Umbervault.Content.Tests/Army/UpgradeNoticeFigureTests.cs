using System.Numerics;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Hud;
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

    /// <summary>The art of every troop kind's first level, which an unlock entry shows.</summary>
    public static TheoryData<string> FirstFigures() => [.. Content.Rows<HybridLevelSetting>().Where(r => r.lv == 1 && !string.IsNullOrEmpty(r.prefab)).Select(r => r.prefab).Distinct()];

    /// <summary>
    /// A troop an upgrade opens stands in its entry's slot facing the viewer, upright, seen from a little above, not
    /// from behind over its helmet; and it stands inside the slot, its head under the slot's top edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstFigures))]
    public void A_troop_on_an_unlock_entry_faces_the_viewer_inside_its_slot(string art)
    {
        var notice = Show(ContentTemplates.Get(LevelUpNotifyView.PrefabPath)!);
        var content = notice.GetComponent<LevelUpNotifyView>()!.unLockView!;
        var entry = SceneObject.Instantiate(content.hybridUnlockItem!.SceneObject, content.unLockGrid!.Transform).GetComponent<LevelUpUnlockItem>()!;
        entry.SceneObject.SetActive(true);
        entry.SetView("", art);
        content.unLockGrid.Reposition();
        for (int i = 0; i < 3; i++) GameLoop.Tick();

        var figure = Assert.Single(entry.modelHolder!.Children).SceneObject;
        var root = Root.Transform;
        // The interface's camera looks along +z: a figure faces it when its front (its own +z) points back along -z.
        var front = Vector3.Normalize(root.InverseTransformDirection(figure.Transform.TransformDirection(Vector3.UnitZ)));
        var up = Vector3.Normalize(root.InverseTransformDirection(figure.Transform.TransformDirection(Vector3.UnitY)));
        Assert.True(front.Z < -0.7f, $"{art} faces {front}, away from the viewer");
        Assert.True(up.Y > 0.95f, $"{art} leans to {up}, seen from above");

        Engine.Maths.Bounds? all = null;
        foreach (var piece in figure.GetComponentsInChildren<Renderer>(includeInactive: false))
            if (piece is not MeshRenderer { Mesh: null }) all = all is { } so ? so.Encapsulate(piece.Bounds) : piece.Bounds;
        var bounds = Assert.NotNull(all);
        var slot = RectOf(entry.Transform.Find("Slot")!.SceneObject);
        Vector3 low = root.InverseTransformPoint(bounds.Min), high = root.InverseTransformPoint(bounds.Max);
        float bottom = MathF.Min(low.Y, high.Y), top = MathF.Max(low.Y, high.Y), left = MathF.Min(low.X, high.X), right = MathF.Max(low.X, high.X);
        Assert.True(bottom >= slot.Y && top <= slot.YMax && left >= slot.X && right <= slot.XMax, $"{art} from ({left}, {bottom}) to ({right}, {top}) crosses its slot {slot}");
        Assert.True(top - bottom >= 0.5f * slot.Height, $"{art} stands {top - bottom} tall in a slot {slot.Height} tall");
    }
}
