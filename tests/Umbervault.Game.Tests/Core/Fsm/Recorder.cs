using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Tests.Core.Fsm;

/// <summary>A controller whose states write down every hook they get, as "S1.OnEnter(S0,m)".</summary>
public sealed class Recorder
{
    public readonly List<string> Calls = [];

    public FSMSystem<Recorder> fsm = new();

    /// <summary>A state that records its hooks and can be told to refuse leaving.</summary>
    public class Probe(Recorder controller, int id, string name) : FSMState<Recorder>(controller, id)
    {
        public bool Refuse;
        public readonly string Name = name;

        static string Of(FSMState<Recorder>? state) => state is Probe p ? p.Name : "none";

        void Note(string call) => controller.Calls.Add(Name + "." + call);

        public override void OnStart() => Note("OnStart");
        public override void Update() => Note("Update");
        public override void PhysicsUpdate() => Note("PhysicsUpdate");
        public override void OnEnter(FSMState<Recorder>? preState, object[]? message) => Note($"OnEnter({Of(preState)},{message?[0]})");
        public override void OnExit() => Note("OnExit");
        public override void OnNotification(object? sender, EventArgs e) => Note("OnNotification");

        public override bool CanChange(int id, object[]? message)
        {
            Note($"CanChange({id},{message?[0]})");
            return !Refuse && base.CanChange(id, message);
        }
    }

    /// <summary>Recognised as the any-state by its class name.</summary>
    public sealed class AnyState(Recorder controller, int id) : Probe(controller, id, "A");
}
