using Umbervault.Content.Army;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Barracks;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Army;

/// <summary>
/// A queue or army card's count stands clear of the slot frame's corner ornament, whose gold bracket runs along the
/// card's edges up to 7 px in from the corner (the slot art): drawn over it, the bracket's lines cut into the digits.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class TroopEntryCountTests : KitScene
{
    const int OrnamentDepth = 7;

    public static TheoryData<string> Entries => new() { TrainingPageView.QueuePrefabPath, ViewArmyPageView.ButtonPrefabPath };

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_count_of_a_troop_entry_stands_inside_the_corner_ornament(string path)
    {
        var card = Show(ContentTemplates.Get(path)!);
        card.SetActive(true);
        var count = card.Transform.Find("Count")!.SceneObject;
        count.GetComponent<Label>()!.Text = "20";
        for (int i = 0; i < 2; i++) Engine.Runtime.GameLoop.Tick();

        var frame = RectOf(card);
        var digits = RectOf(count);
        Assert.True(digits.X - frame.X > OrnamentDepth, $"{path}: the count starts {digits.X - frame.X} px in from the left edge");
        Assert.True(frame.YMax - digits.YMax > OrnamentDepth, $"{path}: the count's top is {frame.YMax - digits.YMax} px under the top edge");
        Assert.Equal(TroopButtonTemplates.EntryWidth, (int)frame.Width);
    }
}
