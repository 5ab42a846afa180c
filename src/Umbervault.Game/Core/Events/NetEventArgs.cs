namespace Umbervault.Game.Core.Events;

/// <summary>Results of server actions on buildings and the invader mode; a new instance each time, so receivers may keep it.</summary>
public partial class NetEventArgs : ModelEventArgs
{
    public static NetEventArgs CreateInstance(object[]? model) => new() { model = model };

    public static Action GetAction(EventArgs e) => ((NetEventArgs)e).GetAction();

    public Action GetAction() => Element0<Action>();
}
