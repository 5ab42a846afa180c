/*
 * Queues the strikes that wreck the dungeon at the end of the story. AddLightning turns each entry
 * of Strikes into two steps: a short strike that shows the bolt and then wrecks its cells, and a
 * pause before the next one. Nothing falls while the list is built, because the work sits in
 * callbacks that run when their step comes up.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Flow;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Tutorial.Chapters;

// The end of the story: four strikes of lightning that bring the dungeon down, the throne last.
public sealed partial class TeachStoryState
{
    public const string LightningEffect = "Role/De010/VFX_De010_Skill03_Gold";
    public const string LightningSound = "Audios/Effect/atk013";
    public const float StrikeSeconds = 0.1f, AfterStrikeSeconds = 2;
    public const int LastCamera = 12;

    /// <summary>Each strike's target cell (none for the throne) and the cells it wrecks.</summary>
    public static readonly ((int Row, int Col)? Target, (int Row, int Col)[] Wrecked)[] Strikes =
    [
        ((6, 6), [(6, 6), (5, 12), (12, 14), (12, 12), (13, 16), (16, 13)]),
        ((34, 11), [(34, 11), (27, 5), (32, 7), (23, 16), (24, 12), (22, 6), (20, 13)]),
        ((12, 24), [(12, 24), (7, 23), (12, 32), (5, 29), (13, 20), (16, 23)]),
        (null, [(17, 17), (20, 13), (23, 20), (24, 24), (25, 32), (27, 27)]),
    ];

    /// <summary>
    /// One clock serves all the strikes: steps run one after another, and each strike sets it back
    /// to 0 as it ends.
    /// </summary>
    float strikeTime;

    void AddLightning()
    {
        strikeTime = 0;
        foreach (var (target, wrecked) in Strikes)
        {
            listData.Add(new TeachOtherViewStep((_, _) =>
            {
                // A strike without a target falls on the dungeon heart, and only that one moves
                // the camera.
                var building = target is { } cell ? GetBuildingController(cell.Row, cell.Col) : MainGameModel.GetCurrentMapModel()?.dungeonHeard;
                if (building is not null) ResourceService.CreateSceneObject(LightningEffect, building.Transform, true);
                AudioPlay.Instance.PlayEffect(LightningSound);
                if (target is null) PlayCamera(LastCamera);
            }, _ =>
            {
                strikeTime = 0;
                foreach (var (row, col) in wrecked)
                    if (GetBuildingController(row, col) is { IsDestroyed: false } hit)
                    {
                        // SetAllInvincible flagged the buildings at the start, so the flag comes
                        // off before the hit points go to 0.
                        hit.buildModel.invincible = false;
                        hit.SetHp(0);
                    }
            }, _ => (strikeTime += Time.DeltaTime) >= StrikeSeconds));
            listData.Add(new TeachIdleStep(AfterStrikeSeconds, null, null));
        }
    }
}
