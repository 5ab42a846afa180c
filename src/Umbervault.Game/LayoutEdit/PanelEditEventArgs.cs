using Umbervault.Game.Core.Events;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// What the plan screen, its slots, the picture capture and the editors tell each other: element 0 is a
/// <see cref="SelectAction"/>, a <see cref="SetSelectAction"/> or a <see cref="CameraSetAction"/>, the payload follows.
/// The enumerations share numbers, so a receiver tests the element's type first.
/// </summary>
public sealed partial class PanelEditEventArgs : SharedEventArgs<PanelEditEventArgs>
{
    /// <summary>A new shared object; whoever holds the previous one keeps its payload.</summary>
    public static PanelEditEventArgs CreateInst(object[]? model) => Renew(model);

    /// <summary>Element 0 as <typeparamref name="T"/>; reading it as another enumeration is a caller's fault.</summary>
    public T GetEnum<T>() where T : struct, Enum =>
        model is [T value, ..] ? value : throw new InvalidCastException($"The event is not a {typeof(T).Name}.");

    public override string ToString() => model is [{ } first, ..] ? first.ToString() ?? "" : base.ToString() ?? "";
}
