namespace Umbervault.Game.Core.Events;

/// <summary>UI clicks, touch gestures and scene events; element 0 is an <see cref="Action"/> or a <see cref="MissionGoToAction"/>.</summary>
public partial class NormalEventArgs : SharedEventArgs<NormalEventArgs>
{
    public static NormalEventArgs CreateInst(object[]? model) => Renew(model);

    /// <summary>The action of any arguments: <see cref="Action.None"/> unless they are a <see cref="NormalEventArgs"/> with an action.</summary>
    public static Action GetAction(EventArgs? e) => e is NormalEventArgs normal ? normal.GetAction() : Action.None;

    public Action GetAction() => model is { Length: > 0 } && model[0] is not null ? Element0<Action>() : Action.None;

    public static TEnum GetEnum<TEnum>(EventArgs e) where TEnum : struct, Enum => ((NormalEventArgs)e).GetEnum<TEnum>();

    public TEnum GetEnum<TEnum>() where TEnum : struct, Enum => Element0<TEnum>();
}
