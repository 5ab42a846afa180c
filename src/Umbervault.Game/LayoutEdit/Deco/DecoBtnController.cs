using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.LayoutEdit.Deco;

/// <summary>A single decoration switch that reports its decoration and type; the list entries do this job on screen.</summary>
public sealed class DecoBtnController : BaseComponet
{
    [NonSerialized] public Protocol.Messages.Layout.Decoration? _decorationData;
    [NonSerialized] public DecorationType _decorationType;

    protected override void OnCreate()
    {
        if (DecoMainController.instance is { } main) AddNotify(main.OnNotification);
    }

    public void ShowView(Protocol.Messages.Layout.Decoration decoration, DecorationType decorationType)
    {
        _decorationData = decoration;
        _decorationType = decorationType;
    }

    public void UpdateDecoIsActive(bool isActive)
    {
        if (_decorationData is { } decoration) Notify(DecoEventArgs.GetInstance([decoration, _decorationType]));
    }
}
