/*
 * Pins how a shelf plaque's text is made from a template path. "De001_Skill04" and "Scaffoldings_"
 * both have 13 characters, but only the first is split, after its underscore; the second, whose
 * underscore comes last, stays whole.
 */
using Umbervault.Content.DevTools.Shelf;

namespace Umbervault.Content.Tests.DevTools;

public sealed class ShelfPlaqueTests
{
    [Theory]
    [InlineData("Prefab/VFX/Buff/Frost", "Buff\nFrost")]
    [InlineData("Controller/Tr001_C", "Controller\nTr001_C")]
    [InlineData("Prefab/Attacker/De001/De001_Skill04", "De001\nDe001_\nSkill04")]
    [InlineData("Building/Bu/2x2_vfx_Explosion", "Bu\n2x2_vfx_\nExplosion")]
    [InlineData("Scaffolding", "Scaffolding")]
    [InlineData("Bu/Scaffoldings_", "Bu\nScaffoldings_")]
    public void A_plaque_names_the_last_two_segments_a_line_each_and_breaks_a_long_one_at_an_underscore(string path, string plaque) =>
        Assert.Equal(plaque, ShelfDirector.LabelOf(path));
}
