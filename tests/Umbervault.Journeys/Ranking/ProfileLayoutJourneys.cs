using Umbervault.Engine.Widgets;
using Umbervault.Game.Ranking.Profile;

namespace Umbervault.Journeys.Ranking;

/// <summary>The profile window at 4:3, 16:9 and 21:9: the villain's card and the deeds stand centred in the frame.</summary>
public sealed class ProfileLayoutJourneys
{
    public static TheoryData<int, int> Shapes => new() { { 1024, 768 }, { 1280, 720 }, { 2520, 1080 } };

    /// <summary>
    /// The card stands as far inside the frame's left edge as the deeds' last column does inside its right, and as
    /// far above its foot: the window's padding on every side, none of it taken by the other.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_villain_s_card_and_deeds_stand_centred_in_the_window(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene("profile", width, height);
        game.Until(() => SceneObject.FindObjectOfType<UIPlayerInfo>() is { progressParent.ActiveSelf: true, loginDaysCountLabel.Text.Length: > 0 }, "the profile's deeds")
            .Frames(30).Snap("profile");
        var window = SceneObject.FindObjectOfType<UIPlayerInfo>()!.SceneObject;
        var frame = UiTools.ScreenRect(window.Transform.Find("Frame")!.SceneObject);
        var card = UiTools.ScreenRect(window.GetComponentsInChildren<Widget>().First(w => w.SceneObject.Name == "Identity").SceneObject);
        var deeds = window.GetComponentsInChildren<Label>().Where(l => l.IsActiveAndEnabled && l.Transform.IsChildOf(window.GetComponent<UIPlayerInfo>()!.progressParent!.Transform))
            .Select(l => UiTools.ScreenRect(l.SceneObject)).ToList();
        float left = card.X - frame.X, right = frame.XMax - deeds.Max(d => d.XMax), below = card.Y - frame.Y;
        float scale = window.GetComponentInParent<UiRoot>()!.PixelScale, padding = Content.UI.Kit.Theme.Spacing.Padding * scale;
        // Within half a grid step: the eye does not tell the sides apart closer than that.
        float within = Content.UI.Kit.Theme.Spacing.Unit / 2 * scale + 1;
        Assert.True(Math.Abs(left - right) <= within, $"the card stands {left:0} pixels inside the frame's left edge, the deeds {right:0} inside its right");
        Assert.True(Math.Abs(left - below) <= within, $"the card stands {left:0} pixels inside the frame's left edge and {below:0} above its foot");
        Assert.True(left >= padding - 2, $"the card stands {left:0} pixels inside the frame, short of its padding of {padding:0}");
    }, width, height);
}
