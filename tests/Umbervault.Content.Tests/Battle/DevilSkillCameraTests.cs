/*
 * Checks the camera template of each demon family for the parts a skill cut needs: a camera item,
 * a camera and an animator that can reach its end state. The families come from the level table,
 * so a demon added there is tested without a change here. Nothing is played; the animator's states
 * and transitions are only inspected.
 */
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Protocol.Tables.Units;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Battle;

/// <summary>Every demon's skill cuts to a camera of its own, which hands the view back when its swing ends.</summary>
[Collection(nameof(CleanEngine))]
public sealed class DevilSkillCameraTests : CleanEngine
{
    static readonly ContentSet Content = ContentSet.Repository;

    /// <summary>
    /// The family is what stands before the underscore: De001_1 gives De001, and Distinct folds a
    /// demon's levels into one case.
    /// </summary>
    public static TheoryData<string> Families() =>
        new(Content.Rows<DevilLevelSetting>().Select(row => row.prefab.Split('_')[0]).Distinct());

    [Theory]
    [MemberData(nameof(Families))]
    public void A_demons_skill_camera_swings_with_a_camera_of_its_own_and_ends(string family)
    {
        var cut = ContentTemplates.Get($"Prefab/Camera/Devil_Skill_View/{family}/{family}_Skill_CameraView");

        Assert.NotNull(cut);
        Assert.NotNull(cut.GetComponent<CameraItem>());
        Assert.NotNull(cut.GetComponentInChildren<Camera>(true));
        var controller = cut.GetComponent<Animator>()!.Controller!;
        Assert.NotNull(controller.FindState(CameraItem.EndState));
        Assert.Contains(controller.DefaultState!.Transitions, t => t.Destination.Name == CameraItem.EndState);
    }
}
