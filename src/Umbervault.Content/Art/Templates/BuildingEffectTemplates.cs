/*
 * Ties resource paths to the code that builds each building effect, one small method per path,
 * marked with the Template attribute. The methods hold no state and only choose a builder and a
 * width, so the look of an effect is changed in its builder. Scaffolding, explosions and
 * construction puffs come in widths 1 to 5, fires and rock bursts only in 3 to 5.
 */
using Umbervault.Content.Art.Effects.Building;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Templates;

/// <summary>The building effects by resource path: scaffoldings, explosions, fires, rock bursts and construction puffs by width.</summary>
public static class BuildingEffectTemplates
{
    /// <summary>
    /// This path and the next come from constants in BuildingEffects, so they change there; the
    /// rest are spelled out here.
    /// </summary>
    [Template(BuildingEffects.Ball)] static SceneObject Ball() => LevelUpBall.Build();
    [Template(BuildingEffects.WallBroken)] static SceneObject WallBroken() => Debris.WallBroken();
    /// <summary>
    /// The width is written both in the path and as the argument, and nothing checks that they
    /// agree, so change them together.
    /// </summary>
    [Template("Building/Bu/1x1_Scaffolding")] static SceneObject Scaffolding1() => Scaffolding.Build(1);
    [Template("Building/Bu/1x1_vfx_Explosion")] static SceneObject Explosion1() => Explosion.Build(1);
    /// <summary>
    /// Puffs, fires and rocks put the width after "Bu_", unlike the "1x1_" form of scaffoldings and
    /// explosions.
    /// </summary>
    [Template("Building/Bu/Bu_1_Build")] static SceneObject Puff1() => Debris.BuildPuff(1);
    [Template("Building/Bu/2x2_Scaffolding")] static SceneObject Scaffolding2() => Scaffolding.Build(2);
    [Template("Building/Bu/2x2_vfx_Explosion")] static SceneObject Explosion2() => Explosion.Build(2);
    [Template("Building/Bu/Bu_2_Build")] static SceneObject Puff2() => Debris.BuildPuff(2);
    [Template("Building/Bu/3x3_Scaffolding")] static SceneObject Scaffolding3() => Scaffolding.Build(3);
    [Template("Building/Bu/3x3_vfx_Explosion")] static SceneObject Explosion3() => Explosion.Build(3);
    [Template("Building/Bu/Bu_3_Build")] static SceneObject Puff3() => Debris.BuildPuff(3);
    [Template("Building/Bu/4x4_Scaffolding")] static SceneObject Scaffolding4() => Scaffolding.Build(4);
    [Template("Building/Bu/4x4_vfx_Explosion")] static SceneObject Explosion4() => Explosion.Build(4);
    [Template("Building/Bu/Bu_4_Build")] static SceneObject Puff4() => Debris.BuildPuff(4);
    [Template("Building/Bu/5x5_Scaffolding")] static SceneObject Scaffolding5() => Scaffolding.Build(5);
    [Template("Building/Bu/5x5_vfx_Explosion")] static SceneObject Explosion5() => Explosion.Build(5);
    [Template("Building/Bu/Bu_5_Build")] static SceneObject Puff5() => Debris.BuildPuff(5);
    /// <summary>
    /// Note the small letter in "fire", where "Build" and "Rock" have capitals; copy the spelling
    /// exactly when adding a width.
    /// </summary>
    [Template("Building/Bu/Bu_3_fire")] static SceneObject Fire3() => BuildingFire.Build(3);
    [Template("Building/Bu/Bu_3_Rock")] static SceneObject Rock3() => Debris.RockBurst(3);
    [Template("Building/Bu/Bu_4_fire")] static SceneObject Fire4() => BuildingFire.Build(4);
    [Template("Building/Bu/Bu_4_Rock")] static SceneObject Rock4() => Debris.RockBurst(4);
    [Template("Building/Bu/Bu_5_fire")] static SceneObject Fire5() => BuildingFire.Build(5);
    [Template("Building/Bu/Bu_5_Rock")] static SceneObject Rock5() => Debris.RockBurst(5);
}
