/*
 * Steps frames over the barracks and training room views and reads their labels, bars and panel
 * alpha midway and at rest. Counter builds disabled tweens, and Barracks and TrainingRoom place
 * them on the UI component before adding the view that plays them. Shown, in its string form,
 * turns a resource name into the tween pair and the setter to call, so one scenario covers gold,
 * souls and jewels in both windows. The fade test uses the barracks panel alone.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Tests.Army;

/// <summary>The army windows' owned amounts count to each change instead of jumping, and the barracks panel really fades.</summary>
public sealed class ArmyPanelMotionTests : GameTest
{
    /// <summary>
    /// Each tween sits on the same object as the Label or ProgressBar it moves, which is how the
    /// readers below find the shown value. Both start disabled, so nothing plays until a view's
    /// setter starts them.
    /// </summary>
    static (TweenValue Number, TweenSlider? Fill) Counter(string name, bool store)
    {
        var number = new SceneObject(name).AddComponent<Label>().SceneObject.AddComponent<TweenValue>();
        (number.Duration, number.Enabled) = (0.5f, false);
        // Jewels have no store to fill, so their counter has a number and no bar.
        if (!store) return (number, null);
        var fill = new SceneObject(name + "Bar").AddComponent<ProgressBar>().SceneObject.AddComponent<TweenSlider>();
        (fill.Duration, fill.Enabled) = (0.5f, false);
        return (number, fill);
    }

    /// <summary>
    /// int.Parse in its default style takes no thousands marks, so the label must hold bare digits;
    /// "1,000" would throw here.
    /// </summary>
    static int Shown(TweenValue number) => int.Parse(number.GetComponent<Label>()!.Text, System.Globalization.CultureInfo.InvariantCulture);

    static float Filled(TweenSlider fill) => fill.GetComponent<ProgressBar>()!.Value;

    static BarrackPanelView Barracks(out UIBarrackPanel ui)
    {
        var root = new SceneObject("Panel_Barracks");
        root.AddComponent<Panel>();
        ui = root.AddComponent<UIBarrackPanel>();
        (ui.ownedGoldTweenValue, ui.ownedGoldTweenSlider) = Counter("Gold", store: true);
        (ui.ownedSoulTweenValue, ui.ownedSoulTweenSlider) = Counter("Souls", store: true);
        (ui.ownedJewelTweenValue, _) = Counter("Jewels", store: false);
        var fade = root.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration, fade.Enabled) = (0f, 1f, 0.3f, false);
        ui.tweenAlpha = fade;
        // The view comes last, when the panel, the tweens and the UI fields are already in place
        // for it to use.
        return root.AddComponent<BarrackPanelView>();
    }

    static TrainingRoomPanelView TrainingRoom(out UITrainingRoomPanel ui)
    {
        var root = new SceneObject("Panel_TrainingRoom");
        ui = root.AddComponent<UITrainingRoomPanel>();
        (ui.ownedGoldTweenValue, ui.ownedGoldTweenSlider) = Counter("Gold", store: true);
        (ui.ownedSoulTweenValue, ui.ownedSoulTweenSlider) = Counter("Souls", store: true);
        (ui.ownedJewelTweenValue, _) = Counter("Jewels", store: false);
        return root.AddComponent<TrainingRoomPanelView>();
    }

    /// <summary>
    /// Gives the three resources one signature of value and maximum. The jewel setters take no
    /// maximum, so their lambdas drop the second number.
    /// </summary>
    static (TweenValue Number, TweenSlider? Fill, Action<int, int> Set) Shown(string resource)
    {
        if (resource.StartsWith("barracks", StringComparison.Ordinal))
        {
            var view = Barracks(out var ui);
            return resource switch
            {
                "barracks gold" => (ui.ownedGoldTweenValue!, ui.ownedGoldTweenSlider, view.SetOwnedGoldTween),
                "barracks souls" => (ui.ownedSoulTweenValue!, ui.ownedSoulTweenSlider, view.SetOwnedSoulTween),
                _ => (ui.ownedJewelTweenValue!, null, (v, _) => view.SetOwnedJewelTween(v)),
            };
        }
        var room = TrainingRoom(out var roomUi);
        return resource switch
        {
            "training gold" => (roomUi.ownedGoldTweenValue!, roomUi.ownedGoldTweenSlider, room.SetOwnedGold),
            "training souls" => (roomUi.ownedSoulTweenValue!, roomUi.ownedSoulTweenSlider, room.SetOwnedSoul),
            _ => (roomUi.ownedJewelTweenValue!, null, (v, _) => room.SetOwnedJewel(v)),
        };
    }

    public static TheoryData<string> Resources => ["barracks gold", "barracks souls", "barracks jewels", "training gold", "training souls", "training jewels"];

    [Theory]
    [MemberData(nameof(Resources))]
    public void An_owned_amount_counts_from_its_last_value_to_the_new_one_and_its_bar_fills_along(string resource)
    {
        var (number, fill, set) = Shown(resource);

        set(1000, 2000);
        Frames(60);
        Assert.Equal(1000, Shown(number));
        // 1000 of 2000 fills half the bar.
        if (fill is not null) Assert.Equal(0.5f, Filled(fill), 3);

        // A spending counts down from what was shown, not from nothing and not in one jump.
        set(400, 2000);
        // Five frames fall short of the 0.5 second duration, so both readings must lie strictly
        // between the ends: 1000 and 400 for the number, 0.5 and 400 / 2000 = 0.2 for the bar. A
        // jump or a restart from zero would fall outside these ranges.
        Frames(5);
        Assert.InRange(Shown(number), 401, 999);
        if (fill is not null) Assert.InRange(Filled(fill), 0.2001f, 0.4999f);
        Frames(60);
        Assert.Equal(400, Shown(number));
        if (fill is not null) Assert.Equal(0.2f, Filled(fill), 3);
    }

    [Fact]
    public void The_barracks_panel_fades_out_and_in_over_time_and_runs_only_the_last_given_action_at_the_end()
    {
        var view = Barracks(out _);
        var panel = view.GetComponent<Panel>()!;
        int first = 0, second = 0;

        view.FadeOut(() => first++);
        // This call comes before any frame has run, so it replaces the action of a fade still
        // under way; the first action must never run for it.
        view.FadeOut(() => second++);
        Frames(3);
        Assert.InRange(panel.Alpha, 0.01f, 0.99f);
        Assert.Equal((0, 0), (first, second));
        Frames(30);
        // The tween is set up from 0 to 1, so fading out has to play it backwards to end at 0.
        Assert.Equal((0f, 0, 1), (panel.Alpha, first, second));

        view.FadeIn(() => first++);
        Frames(3);
        Assert.InRange(panel.Alpha, 0.01f, 0.99f);
        Frames(30);
        // The fade in runs its own action and not the one left from the fade out, so second stays
        // at 1.
        Assert.Equal((1f, 1, 1), (panel.Alpha, first, second));
    }
}
