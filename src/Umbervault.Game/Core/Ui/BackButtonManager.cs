using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Core.Ui;

/// <summary>
/// The stack of close actions behind the back key, as the restart and the shop opening use it. The back-key
/// manager installs the three actions; until then nothing is stacked.
/// </summary>
public sealed class BackButtonManager
{
    static BackButtonManager() => EngineRuntime.Resetting += () => Instance = new BackButtonManager();

    public static BackButtonManager? Instance { get; private set; } = new();

    public Action? init;
    public Action<Action>? addBackAction;
    public Action<Action>? removeActon;

    /// <summary>Empties the stack.</summary>
    public void Init() => init?.Invoke();

    public void AddBackAction(Action action) => addBackAction?.Invoke(action);

    public void RemoveActon(Action action) => removeActon?.Invoke(action);
}
