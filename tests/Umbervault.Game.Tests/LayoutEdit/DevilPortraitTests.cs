/*
 * Checks that a portrait name joins the first and last underscore pieces around `Bd`; `De003` is a
 * single piece and serves as both.
 */
using Umbervault.Game.LayoutEdit.Devil;

namespace Umbervault.Game.Tests.LayoutEdit;

public class DevilPortraitTests
{
    [Theory]
    [InlineData("De001_1", "De001_Bd_1")]
    [InlineData("De002_Fx_3", "De002_Bd_3")]
    [InlineData("De003", "De003_Bd_De003")]
    public void The_portrait_is_the_art_name_cut_at_its_first_and_last_piece(string prefab, string sprite) =>
        Assert.Equal(sprite, DevilPortrait.SpriteName(prefab));
}
