/*
 * Builds each demon's fourth skill from its template, fires it with made-up skill data, and looks
 * for the burst among the sounds the audio player has recorded.
 */
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Scene;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Units;

/// <summary>Every demon's invasion skill, made from its template, is heard when the player lets it go.</summary>
[Collection(nameof(CleanEngine))]
public sealed class PlacedSkillTemplateTests : CleanEngine
{
    /// <summary>
    /// Level rows of one demon share the part before the underscore, so Distinct leaves one case
    /// per demon.
    /// </summary>
    public static TheoryData<string> Demons() => new(ContentSet.Repository.Rows<DevilLevelSetting>().Select(d => d.prefab.Split('_')[0]).Distinct());

    [Theory]
    [MemberData(nameof(Demons))]
    public void A_fired_skill_sounds_its_burst(string demon)
    {
        // No audio is loaded; the assertion reads only the clip's name.
        AudioPlay.ClipLoader = _ => null;
        var template = ContentTemplates.Get($"Prefab/Attacker/{demon}/{demon}_Skill04");
        Assert.NotNull(template);
        var skill = SceneObject.Instantiate(template).GetComponent<SkillController>()!;

        skill.DoSkill(new SkillData("", null, new SkillLevelSetting { atk = 1 }));

        Assert.Contains(AudioPlay.Instance.effectList, e => e.clip.Name == "Soul_Blast");
    }
}
