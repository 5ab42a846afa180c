/*
 * Checks the arena battle screen and the event record it sends its notices with. Hud builds the
 * view by hand from bare scene objects, and a frame must then run before the sticker buttons are
 * wired. The bar and flag setters work without that frame, so their test calls them directly.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Arena.Battle;
using Umbervault.Game.Arena.Event;

namespace Umbervault.Game.Tests.Arena;

/// <summary>The arena battle screen: six markers or nothing is wired, team totals, flags and the sticker choice.</summary>
public class ArenaHudTests : GameTest
{
    /// <summary>
    /// The marker count is a parameter because the view wires its stickers with six markers and
    /// refuses with five. The sticker's NormalSprite is the name its notice later carries.
    /// </summary>
    static GuildArenaMainUIView Hud(int markers, out Button sticker)
    {
        var root = new SceneObject("Hud");
        var hud = root.AddComponent<GuildArenaMainUIView>();
        for (int i = 0; i < markers; i++)
        {
            var marker = new SceneObject("Bar" + i);
            hud.bloodBarObjectList.Add(marker);
            hud.bloodBarSpriteList.Add(marker.AddComponent<Sprite>());
        }
        hud.ourTotalBloodBarSprite = new SceneObject("Ours").AddComponent<Sprite>();
        hud.emoCloseBtn = new SceneObject("Choice").AddComponent<Button>();
        sticker = new SceneObject("Sticker").AddComponent<Button>();
        sticker.NormalSprite = "sticker_grin";
        hud.useEmoBtnList.Add(sticker);
        return hud;
    }

    [Fact]
    public void A_sticker_tap_hides_the_choice_and_raises_one_notice_with_its_sprite()
    {
        var hud = Hud(6, out var sticker);
        var heard = new List<object[]>();
        // The model is an array holding the action's number first and the sprite name second.
        hud.AddNotify((_, e) => heard.Add(((GuildArenaEventArgs)e).model!));
        Frames(1);

        sticker.OnClick.Invoke();

        Assert.False(hud.emoCloseBtn!.SceneObject.ActiveSelf);
        Assert.Equal([(int)GuildArenaEventArgs.Action.UseSticker, "sticker_grin"], Assert.Single(heard));
    }

    [Fact]
    public void Five_markers_leave_the_stickers_unwired_with_one_error()
    {
        Hud(5, out var sticker);
        Frames(1);

        Assert.Equal(0, sticker.OnClick.Count);
        Assert.Single(Errors, e => e.Contains("need 6 player info"));
    }

    [Fact]
    public void The_own_total_is_the_mean_of_bars_0_to_2_and_flags_are_named_with_two_digits()
    {
        var hud = Hud(6, out _);
        hud.ourFlagSprite = new SceneObject("Flag").AddComponent<Sprite>();
        // Bars 0 to 2 are the own side: (0.4 + 1 + 0.7) / 3 = 0.7.
        hud.UpdateBloodBarValue(0, 0.4f);
        hud.UpdateBloodBarValue(1, 1f);
        hud.UpdateBloodBarValue(2, 0.7f);
        // The first number is the own flag and is padded to "03". Hud sets no sprite for the other
        // side's flag, and the call must still go through.
        hud.SetFlag(3, 12);

        Assert.Equal(0.7f, hud.ourTotalBloodBarSprite!.FillAmount, 3);
        Assert.Equal("icon_GuildFlag03", hud.ourFlagSprite.SpriteName);
        Assert.Equal("icon_GuildFlag12", GuildArenaMainUIView.FlagName(12));
    }

    /// <summary>
    /// GetInstance refills one shared record, so "first" now holds the second call's values as
    /// well. A listener that needs the values later must keep them and not the record.
    /// CreateInstance puts a new record in the shared place, and GetInstance with null then hands
    /// back that one.
    /// </summary>
    [Fact]
    public void The_shared_event_record_is_reused_until_a_new_one_is_made()
    {
        var first = GuildArenaEventArgs.GetInstance([0]);
        var again = GuildArenaEventArgs.GetInstance([1, "x"]);
        var fresh = GuildArenaEventArgs.CreateInstance([1]);

        Assert.Same(first, again);
        Assert.Equal("1", again.ToString());
        Assert.NotSame(again, fresh);
        Assert.Same(fresh, GuildArenaEventArgs.GetInstance(null));
    }
}
