namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// The hatchery's one notification, shared by the whole program: its model is an <see cref="Action"/> or a
/// <see cref="DevilSettingAction"/> value followed by its data. The two enumerations share numbers, so a receiver
/// tells them apart by type, and reads the payload before it raises another.
/// </summary>
public sealed partial class HatcheryEventArgs : EventArgs
{
    static HatcheryEventArgs? instance;

    static HatcheryEventArgs() => Engine.Runtime.EngineRuntime.Resetting += () => instance = null;

    public object[]? model;

    public static HatcheryEventArgs GetInstance(object[] model)
    {
        instance ??= new HatcheryEventArgs();
        instance.model = model;
        return instance;
    }

    public override string ToString() => model is [var first, ..] ? first?.ToString() ?? nameof(HatcheryEventArgs) : nameof(HatcheryEventArgs);
}
