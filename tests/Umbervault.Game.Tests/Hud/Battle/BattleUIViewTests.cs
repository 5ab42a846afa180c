using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Game.Tests.Hud.Battle;

public sealed class BattleUIViewTests : BattleHudTest
{
    [Fact]
    public void The_opponents_and_guilds_names_are_shown_as_typed_markup_and_all()
    {
        var view = new SceneObject("Opponent").AddComponent<BattleUIView>();
        view.labelName = new SceneObject("Name").AddComponent<Label>();
        view.leaguenName = new SceneObject("Guild").AddComponent<Label>();

        view.SetDefenderInfomation(0, "[ff0000]Grim[-]", 0, "[b]Hollow[/b]");

        Assert.Equal(("[ff0000]Grim[-]", false), (view.labelName.Text, view.labelName.SupportEncoding));
        Assert.Equal(("[b]Hollow[/b]", false), (view.leaguenName.Text, view.leaguenName.SupportEncoding));
    }
}
