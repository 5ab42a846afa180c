using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Units.View;

/// <summary>
/// A chain of named states over a clip player: each state plays its clip, and when a clip ends (an animation event
/// calls <see cref="OnAnimationFinished"/>) the chain moves on to the state's first follow-up.
/// </summary>
public class AniController : Component
{
    public ClipPlayer? ani;
    [NonSerialized] public StateData?[] states = [];
    [NonSerialized] public StateData? currentState;

    /// <summary>The follow-up of a state without a clip, waiting to be moved to.</summary>
    [NonSerialized] public StateData? next;

    public void Init(ClipPlayer? ani, int stateCount)
    {
        this.ani = ani;
        states = new StateData?[stateCount];
    }

    /// <summary>Fills slot <paramref name="index"/>; the default state becomes the current one.</summary>
    public StateData SetState(int index, string stateName, string aniName, bool isDefault)
    {
        var state = new StateData(stateName, aniName);
        states[index] = state;
        if (isDefault) currentState = state;
        return state;
    }

    public StateData? GetStateData(string? name) => name is null ? null : Array.Find(states, s => s?.name == name);

    public StateData? GetStateDataByAniName(string aniName) => Array.Find(states, s => s?.aniName == aniName);

    public bool IsAniName(string name) => currentState?.name == name;

    public void Play(string name) => Play(GetStateData(name));

    public void Play(StateData? state)
    {
        currentState = state;
        if (state is { aniName.Length: > 0 }) ani?.Play(state.aniName);
    }

    /// <summary>Moves on to the follow-up; a follow-up without a clip only notes its own follow-up, unplayed.</summary>
    public void NextState(StateData? next)
    {
        if (next is null) return;
        currentState = next;
        if (next.aniName.Length > 0) Play(next);
        else if (next.GetNextStateName() is { } following) this.next = GetStateData(following);
    }

    public void OnAnimationFinished(string aniName) => NextState(GetStateData(currentState?.GetNextStateName()));
}
