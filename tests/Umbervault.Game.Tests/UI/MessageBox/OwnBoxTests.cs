/*
 * Checks the two boxes that tests open with a static Create and fill with SetContent, without
 * going through the queue. The troop card gathers its figures from static tables and the player's
 * troop data, so both must be set before its content is. The name input chooses between a free and
 * a priced confirm button and hands the entered name to its callback before it closes.
 */
using Umbervault.Engine.Animation;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.UI.MessageBox;

/// <summary>The troop card and the name input, which open by themselves outside the queue.</summary>
public sealed class OwnBoxTests : UiTest
{
    const long Grunt = 130307;

    /// <summary>
    /// The troop's name field holds the number 911201, and the card looks up the text under that
    /// number written as a string.
    /// </summary>
    protected override IReadOnlyDictionary<string, string> Texts => new Dictionary<string, string> { ["911201"] = "Tunnel Grunt" };

    /// <summary>
    /// An unlocked level of 0 means no unlocked entry at all, and the card then falls back to level
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "80", "10")]
    [InlineData(2, "2", "98", "12")]
    public void The_troop_card_shows_the_player_level_or_the_first_when_the_troop_is_locked(int unlockedLevel, string level, string hp, string atk)
    {
        var tables = StaticTableData.instance;
        tables.SetHybridSettingList([new HybridSetting { id = Grunt, name = 911201, cost = 1 }]);
        tables.SetHybridLevelSettingList([
            new HybridLevelSetting { id = Grunt, lv = 1, hp = 80, attackCD = 1.5f, moveSpeed = 2, prefab = "Hy307_1", skill1ID = 7, skill1LV = 1 },
            new HybridLevelSetting { id = Grunt, lv = 2, hp = 98, attackCD = 1.5f, moveSpeed = 2, prefab = "Hy307_1", skill1ID = 7, skill1LV = 2 }]);
        // Attack is not in the level row: the card follows skill1ID and skill1LV to a skill row.
        // Level 2 leads to skill 7 at level 2, whose atk is 12.
        tables.SetSkillLevelSettingList([new SkillLevelSetting { id = 7, lv = 1, atk = 10 }, new SkillLevelSetting { id = 7, lv = 2, atk = 12 }]);
        var troops = new UserHybridData();
        if (unlockedLevel > 0) troops.unlockedHybrids.Add(new UnlockedHybrid { hybridId = Grunt, level = unlockedLevel });
        UserData.instance.SetUserHybridData(troops);
        int closed = 0;
        var card = MessageBox_PatternE.Create();

        card.SetContent(new MessageBox_PatternE.MessageContent { hybridID = Grunt, BtnOnClick = () => closed++ });

        Assert.Equal(("Tunnel Grunt", level, hp, atk, "1.5", "1"),
            (card.nameLabel!.Text, card.levelLabel!.Text, card.hpLabel!.Text, card.atkLabel!.Text, card.atkSpeedLabel!.Text, card.costLabel!.Text));
        Assert.Equal(1, card.modelTransform!.ChildCount);
        // A tap on the standing troop makes it wave.
        card.Visible = true;
        card.ClickHybrid();
        Assert.True(card.modelTransform.GetComponentInChildren<Animator>()!.GetCurrentStateInfo(0).IsName("Hello"));
        card.SetContent(new MessageBox_PatternE.MessageContent { hybridID = 1 });
        // Troop 1 is in no table, so the call leaves the card as it was. That covers the callback
        // too: this content has none, yet closing the card below still counts once.
        Assert.Equal("Tunnel Grunt", card.nameLabel.Text);

        card._Confirm();
        Assert.Equal(1, closed);
        // The model is gone from the card only after a frame has passed, so the count is read
        // then.
        Frames(1);
        Assert.Equal(0, card.modelTransform.ChildCount);
    }

    /// <summary>
    /// With a price of 0 the currency does not matter and the plain button shows. Any other price
    /// shows the second button with the currency's icon and thousands marks.
    /// </summary>
    [Theory]
    [InlineData(0, ResourceType.Jewel, true, "", "")]
    [InlineData(50, ResourceType.Soul, false, "icon_bravesoul", "50")]
    [InlineData(20000, ResourceType.Gold, false, "icon_coin", "20,000")]
    public void The_name_input_offers_a_free_or_a_priced_confirm(int price, ResourceType type, bool free, string icon, string shown)
    {
        var named = new List<string>();
        var input = MessageBox_PatternF.Create();
        input.SetContent(new MessageBox_PatternF.MessageContent { title = "Rename", inputLength = 4, price = price, priceType = type, confirmOnClick = named.Add });
        var widgets = input.uISetPlayerName!;

        Assert.Equal(free, widgets.confirmButton!.SceneObject.ActiveSelf);
        Assert.Equal(!free, widgets.priceConfirmButton!.SceneObject.ActiveSelf);
        if (!free) Assert.Equal((icon, shown), (widgets.priceTypeSprite!.SpriteName, widgets.priceLabel!.Text));

        widgets.nameInput!.Value = "Grimbold";
        (free ? widgets.confirmButton : widgets.priceConfirmButton).OnUiClick();
        // The input length of 4 cuts "Grimbold" to "Grim", and the callback gets the cut name
        // exactly once.
        Assert.Equal(["Grim"], named);
        Assert.False(input.Visible);
    }
}
