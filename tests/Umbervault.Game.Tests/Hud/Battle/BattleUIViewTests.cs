/*
 * Checks how the opponent card fills in names and the guild flag, on a BattleUIView assembled by
 * hand. Each test attaches just the widgets it reads, so the other fields of the view stay unset
 * and the view has to cope with that.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud.Battle;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Tests.Hud.Battle;

public sealed class BattleUIViewTests : BattleHudTest
{
    [Fact]
    public void The_opponents_and_guilds_names_are_shown_as_typed_markup_and_all()
    {
        var view = new SceneObject("Opponent").AddComponent<BattleUIView>();
        view.labelName = new SceneObject("Name").AddComponent<Label>();
        view.leaguenName = new SceneObject("Guild").AddComponent<Label>();

        // Both names hold markup codes. The texts must come back unchanged with encoding turned
        // off, so a player's name cannot colour or restyle the label.
        view.SetDefenderInfomation(0, "[ff0000]Grim[-]", 0, "[b]Hollow[/b]");

        Assert.Equal(("[ff0000]Grim[-]", false), (view.labelName.Text, view.labelName.SupportEncoding));
        Assert.Equal(("[b]Hollow[/b]", false), (view.leaguenName.Text, view.leaguenName.SupportEncoding));
    }

    [Fact]
    public void A_reported_battle_names_its_defender_and_a_guildless_one_shows_no_flag()
    {
        var view = new SceneObject("Opponent").AddComponent<BattleUIView>();
        view.labelName = new SceneObject("Name").AddComponent<Label>();
        view.leaguenName = new SceneObject("Guild").AddComponent<Label>();
        view.leaguenPortrait = new SceneObject("Flag").AddComponent<Sprite>();
        // A flag left over from an earlier battle; without it the empty sprite name below would
        // prove nothing about clearing.
        view.leaguenPortrait.SpriteName = "Flag_02";
        // Hidden by an earlier battle that named nobody, the card comes back with the name.
        view.opponentCard = new SceneObject("Card");
        view.opponentCard.SetActive(false);

        // Goes in through the battle report, where the defender has a name but no guild.
        view.UpdateView(new BattleReport { defenderInfo = new DefenderInfo { userName = "Morwen", guildName = "", guildPortraitId = 0 } });

        Assert.Equal(("Morwen", "", ""), (view.labelName.Text, view.leaguenName.Text, view.leaguenPortrait.SpriteName));
        Assert.True(view.opponentCard.ActiveSelf);
    }
}
