/*
 * Stands in for a building's view, effects and overhead interface, so a test can check what a
 * controller asks for without real art. Most requests are added to one list in the order they
 * arrive, with their arguments in the text. A few keep their last value in a field instead, or as
 * well, and the query methods answer from those fields. Tests set the public fields to choose the
 * answers.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Tests.Dungeon;

/// <summary>
/// A building view with its effects and overhead interface in one component, which writes down what it is asked
/// to do. Its art plays animations by name; its ball is a real animator with "Finish" and "End".
/// </summary>
public sealed class FakeBuildingView : BaseComponet, IBuildingView, IBuildingEffect, IBuildingUIView
{
    public readonly List<string> calls = [];
    public bool hasUI = true, isRoom = true;
    public string animation = "";
    /// <summary>
    /// Null until the first UpdateBloodView; that call sets this field and adds nothing to the
    /// list.
    /// </summary>
    public float? bloodRate;
    public bool timer;
    public Animator? ball;
    public ResBubbleView? bubble;

    /// <summary>
    /// Compares the whole text, arguments included: "Select True" and "Select False" are counted
    /// apart, and "Select" alone matches neither.
    /// </summary>
    public int Count(string call) => calls.Count(c => c == call);

    /// <summary>
    /// Returns a new object on each call, named after the prefab, or "Art_1" when the model has no
    /// building data or no prefab name.
    /// </summary>
    public SceneObject? CreateBuilding(BuildingModel bm, DecorationModel? dm)
    {
        calls.Add("CreateBuilding");
        return new SceneObject(bm.buildingData?.GetPrefabName() ?? "Art_1");
    }

    public void UpdateWall(bool allShow) => calls.Add($"UpdateWall {allShow}");

    public void PlayAni(string name)
    {
        animation = name;
        calls.Add("PlayAni " + name);
    }

    /// <summary>
    /// True for the last name played, however long ago: an animation here never ends by itself.
    /// </summary>
    public bool IsAniName(string name) => animation == name;
    public void SetHitColliderEnabled(bool on) => calls.Add($"HitCollider {on}");
    public void DoHit() => calls.Add("DoHit");
    public void UpdateMainBuilding(bool show) => calls.Add($"MainBuilding {show}");
    public void UpdateSelectView(bool show) => calls.Add($"Select {show}");
    public void UpdateFunView(BuildingController bc) => calls.Add("FunView");
    public bool IsRoomView() => isRoom;
    public IBuildingEffect? GetBuildingEffect() => this;
    /// <summary>
    /// Setting hasUI to false lets a test try a building without an overhead interface.
    /// </summary>
    public IBuildingUIView? GetBuildingUIView() => hasUI ? this : null;

    /// <summary>
    /// Both interfaces declare Init and Clear, so they are implemented explicitly, and the prefix
    /// in the text tells which one was called.
    /// </summary>
    void IBuildingEffect.Init(BuildingController bc) => calls.Add("Effect.Init");
    void IBuildingEffect.Clear() => calls.Add("Effect.Clear");
    public void ShowCreating(bool show) => calls.Add($"Creating {show}");
    public void ShowCreated(bool show) => calls.Add($"Created {show}");
    public void PlayCreatedAnimation2() => calls.Add("CreatedAnimation2");

    public void ShowBall(bool show, Action<Animator?>? callBack)
    {
        calls.Add($"Ball {show}");
        // Hiding is only written down: the ball is kept and the callback is not called.
        if (!show) return;
        if (ball is null)
        {
            var controller = new AnimatorController("ball");
            controller.AddState("Idle");
            controller.AddState("Finish");
            controller.AddState("End");
            ball = new SceneObject("Ball").AddComponent<Animator>();
            ball.Controller = controller;
        }
        // The ball is made once and reused, so each showing has to start it from "Idle" again. The
        // callback runs before this method returns.
        ball.Play("Idle");
        callBack?.Invoke(ball);
    }

    public void ShowFire(bool show) => calls.Add($"Fire {show}");
    public void ShowExpolsion(bool show) => calls.Add($"Explosion {show}");

    void IBuildingUIView.Init(BuildingController bc) => calls.Add("UI.Init");
    void IBuildingUIView.Clear() => calls.Add("UI.Clear");

    public void ShowTimerUI(bool show)
    {
        timer = show;
        calls.Add($"Timer {show}");
    }

    public bool HasTimerUI() => timer;
    /// <summary>
    /// Writes the time left and the total: now 100, end 160 and total 600 give "TimerAt 60/600".
    /// </summary>
    public void UpdateTimerUI(long nowTime, long endTime, long totalTime) => calls.Add($"TimerAt {endTime - nowTime}/{totalTime}");
    public void UpdateBloodView(float rate) => bloodRate = rate;
    public void UpdateBloodShowView(bool show) => calls.Add($"Blood {show}");
    public void UpdateAddBuffView(BuffController buff) => calls.Add("AddBuff");
    public void UpdateRemoveBuffView(BuffController? buff) => calls.Add("RemoveBuff");
    public ResBubbleView? GetResBubble() => bubble;
}
