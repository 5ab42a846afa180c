using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.Controller;

/// <summary>
/// What a building's controller and its states ask of the building's view: its art, animations and hit volume,
/// the selection outline, and its effects and overhead interface. The building views answer it; a building without
/// a view, or a view without effects or overhead interface, simply shows nothing of them.
/// </summary>
public interface IBuildingView : IWallEdges
{
    /// <summary>Makes the art of the model's current level (the throne honouring its decoration) and answers it.</summary>
    SceneObject? CreateBuilding(BuildingModel bm, DecorationModel? dm);

    void PlayAni(string name);

    /// <summary>The art's current animation state has that name; false without animation.</summary>
    bool IsAniName(string name);

    void SetHitColliderEnabled(bool on);

    /// <summary>The hit reaction of a blow that did not destroy the building.</summary>
    void DoHit();

    /// <summary>Shows or hides the art's main part, which the finished-construction effect stands in for.</summary>
    void UpdateMainBuilding(bool show);

    /// <summary>The selection outline on or off.</summary>
    void UpdateSelectView(bool show);

    /// <summary>Refreshes the work bubble of the overhead interface, when there is one.</summary>
    void UpdateFunView(BuildingController bc);

    /// <summary>A room's view, which shows fire when the room is badly damaged.</summary>
    bool IsRoomView();

    /// <summary>Construction, damage and level-up effects; none when the view has none.</summary>
    IBuildingEffect? GetBuildingEffect();

    /// <summary>The interface over the building (room and trap views); none for other views.</summary>
    IBuildingUIView? GetBuildingUIView();
}
