namespace Umbervault.Game.Army.BattleSelect;

/// <summary>The battle select panel's one notification: its model's first element is the <see cref="Action"/> chosen.</summary>
public sealed partial class BattleSelectEventArgs : EventArgs
{
    static BattleSelectEventArgs? instance;

    static BattleSelectEventArgs() => Engine.Runtime.EngineRuntime.Resetting += () => instance = null;

    public object[]? model;

    public static BattleSelectEventArgs GetInstance(object[] model)
    {
        instance ??= new BattleSelectEventArgs();
        instance.model = model;
        return instance;
    }

    /// <summary>A new instance that becomes the shared one.</summary>
    public static BattleSelectEventArgs CreateInst(object[] model)
    {
        instance = new BattleSelectEventArgs { model = model };
        return instance;
    }

    public override string ToString() => model is [var first, ..] ? first?.ToString() ?? base.ToString()! : base.ToString()!;
}
