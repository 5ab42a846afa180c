using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Widgets;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Army;

/// <summary>
/// Without an hourglass the speed-up button of a running demon or troop upgrade is grey, and reads as such: the
/// dark face's grey twin alone looks the same, so its words fade with it.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class SpeedUpButtonGreyTests : KitScene
{
    public static TheoryData<string> Windows => new() { MainGameView.HatcheryPath, MainGameView.TrainingRoomPath };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_speed_up_button_greys_with_its_words_faded_and_comes_back_whole(string path)
    {
        var window = Show(ContentTemplates.Get(path)!);
        var (button, grey) = SpeedUp(window);
        Assert.NotNull(grey);
        var words = button.GetComponentsInChildren<Label>(includeInactive: true);
        Assert.NotEmpty(words);

        grey!.ChangeToGray();
        Assert.True(button.GetComponent<Sprite>()!.Grey, $"{path}: the face stays in colour");
        Assert.All(words, w => Assert.Equal(UIGrayView.FadedAlpha, w.Alpha));

        grey.ChangeToNormal();
        Assert.False(button.GetComponent<Sprite>()!.Grey);
        Assert.All(words, w => Assert.Equal(1f, w.Alpha));
    }

    static (SceneObject Button, UIGrayView? Grey) SpeedUp(SceneObject window)
    {
        if (window.GetComponentInChildren<HatcherySettingView>(includeInactive: true) is { } hatchery)
            return (hatchery.SpeedUpBtn!.SceneObject, hatchery.speedBtnGray);
        var room = window.GetComponent<UITrainingRoomPanel>()!;
        return (room.speedUpButton!.SceneObject, room.speedUpButtonGrayView);
    }
}
