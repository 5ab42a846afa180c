using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Dialogs;
using static Umbervault.Content.UI.Kit.Ui;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.UI.Shared;

/// <summary>
/// The spoils window stands as tall as its rows of spoils need, up to three rows, past which its list scrolls; with
/// none it keeps a row's room for its word of why. No empty band parts the spoils from the window's edge or its button.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class RewardWindowFitTests : KitScene
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(7, 2)]
    [InlineData(15, 3)]
    [InlineData(22, 3)]
    public void The_spoils_window_fits_its_rows_of_spoils(int spoils, int rows)
    {
        var window = Show(ContentTemplates.Get(VM_GetReward.PrefabPath)!);
        var list = window.GetComponentInChildren<KitList>()!;
        for (int i = 0; i < spoils; i++) list.Add(Picture("icon_coin", Spacing.Slot));
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var frame = RectOf(window.GetComponent<KitWindow>()!.Frame!.SceneObject);
        var well = RectOf(list.SceneObject);
        var button = RectOf(window.GetComponent<GetRewardView>()!.confirmButton!.SceneObject);
        Assert.Equal(2 * list.Inset + rows * list.CellHeight, well.Height, 1f);
        Assert.True(frame.Height <= DialogTemplates.RewardHeight + 1, $"the window {frame} is no taller than three rows need");
        Assert.True(well.YMax <= frame.YMax - Spacing.WindowHeader + 1 && button.Y >= frame.Y + Spacing.Padding - 1 && button.YMax < well.Y,
            $"the well {well} and the button {button} stand in order inside the window {frame}");
        foreach (var shown in list.Content!.GetComponentsInChildren<Sprite>().Take(3 * list.Columns).Select(s => RectOf(s.SceneObject)))
            Assert.True(shown.Y >= well.Y - 1 && shown.YMax <= well.YMax + 1, $"the spoil {shown} stands inside the well {well}");
    }
}
