using Umbervault.Engine.Animation;

namespace Umbervault.Game.Dungeon.Controller;

/// <summary>The effects that play on a building: scaffoldings, the level-up ball, fire and the explosion.</summary>
public interface IBuildingEffect
{
    void Init(BuildingController bc);

    void Clear();

    /// <summary>The construction scaffolding.</summary>
    void ShowCreating(bool show);

    /// <summary>The finished-construction scaffolding.</summary>
    void ShowCreated(bool show);

    /// <summary>The finished-construction scaffolding's closing animation.</summary>
    void PlayCreatedAnimation2();

    /// <summary>The level-up ball; <paramref name="callBack"/> receives its animation controller once it shows.</summary>
    void ShowBall(bool show, Action<Animator?>? callBack);

    void ShowFire(bool show);

    void ShowExpolsion(bool show);
}
