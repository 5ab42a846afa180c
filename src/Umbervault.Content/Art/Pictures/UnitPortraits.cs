using Umbervault.Content.Core.Pictures;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Pictures;

/// <summary>
/// The units' pictures drawn from their models: every unit's icon ("Icon_" and the art base, the head and shoulders,
/// as cards and bars show them), each demon whole at every level of its art, and its invasion skill's icon.
/// </summary>
public static class UnitPortraits
{
    public const string Prefix = "Icon_";
    const float HeadAndShoulders = 0.62f;

    public static string Of(string artBase)
    {
        using (TemplateScope.Begin())
            return Portrait.Draw(ArtLibrary.Make($"{artBase}_1"), HeadAndShoulders);
    }

    /// <summary>A demon whole, at a level of its art, as the hatchery shows it ("De001_Bd_2").</summary>
    public static string Body(string artBase, int level)
    {
        using (TemplateScope.Begin())
            return Portrait.Draw(ArtLibrary.Make($"{artBase}_{level}"), 1, 22);
    }

    /// <summary>The icon of a demon's skill in a challenger invasion ("De001BraveSkill"): its head on a glowing badge.</summary>
    public static string BraveSkill(string artBase)
    {
        using (TemplateScope.Begin())
            return Portrait.Draw(ArtLibrary.Make($"{artBase}_1"), 0.42f, 15, badge: true);
    }

    [Picture("Icon_Br101")] static string Br101() => Of("Br101");
    [Picture("Icon_Br102")] static string Br102() => Of("Br102");
    [Picture("Icon_Br103")] static string Br103() => Of("Br103");
    [Picture("Icon_Br201")] static string Br201() => Of("Br201");
    [Picture("Icon_Br301")] static string Br301() => Of("Br301");
    [Picture("Icon_Br401")] static string Br401() => Of("Br401");
    [Picture("Icon_Br501")] static string Br501() => Of("Br501");
    [Picture("Icon_De001")] static string De001() => Of("De001");
    [Picture("Icon_De003")] static string De003() => Of("De003");
    [Picture("Icon_De005")] static string De005() => Of("De005");
    [Picture("Icon_De010")] static string De010() => Of("De010");
    [Picture("Icon_Hy101")] static string Hy101() => Of("Hy101");
    [Picture("Icon_Hy102")] static string Hy102() => Of("Hy102");
    [Picture("Icon_Hy201")] static string Hy201() => Of("Hy201");
    [Picture("Icon_Hy202")] static string Hy202() => Of("Hy202");
    [Picture("Icon_Hy302")] static string Hy302() => Of("Hy302");
    [Picture("Icon_Hy307")] static string Hy307() => Of("Hy307");
    [Picture("Icon_Hy401")] static string Hy401() => Of("Hy401");
    [Picture("Icon_Hy402")] static string Hy402() => Of("Hy402");
    [Picture("Icon_Hy503")] static string Hy503() => Of("Hy503");
    [Picture("Icon_Hy601")] static string Hy601() => Of("Hy601");
    [Picture("Icon_Hy701")] static string Hy701() => Of("Hy701");
    [Picture("Icon_Hy801")] static string Hy801() => Of("Hy801");
    [Picture("Icon_Hy901")] static string Hy901() => Of("Hy901");
    [Picture("De001_Bd_1")] static string De001Body1() => Body("De001", 1);
    [Picture("De001_Bd_2")] static string De001Body2() => Body("De001", 2);
    [Picture("De001BraveSkill")] static string De001Skill() => BraveSkill("De001");
    [Picture("De003_Bd_1")] static string De003Body1() => Body("De003", 1);
    [Picture("De003_Bd_2")] static string De003Body2() => Body("De003", 2);
    [Picture("De003BraveSkill")] static string De003Skill() => BraveSkill("De003");
    [Picture("De005_Bd_1")] static string De005Body1() => Body("De005", 1);
    [Picture("De005_Bd_2")] static string De005Body2() => Body("De005", 2);
    [Picture("De005BraveSkill")] static string De005Skill() => BraveSkill("De005");
    [Picture("De010_Bd_1")] static string De010Body1() => Body("De010", 1);
    [Picture("De010_Bd_2")] static string De010Body2() => Body("De010", 2);
    [Picture("De010BraveSkill")] static string De010Skill() => BraveSkill("De010");
}
