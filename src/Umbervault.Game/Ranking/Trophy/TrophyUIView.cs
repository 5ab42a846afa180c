/*
 * Turns the frame's widget callbacks into plain events, so a subscriber such as the window's
 * controller need not touch the widgets.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>The trophy window's frame: its close button and the two tab toggles, turned into events.</summary>
public sealed class TrophyUIView : BaseComponet
{
    public Button? closeButton;
    public Toggle? demonClassToggle;
    public Toggle? rankToggle;

    public event Action? closeOnClick;
    public event Action? demonClassOnClick;
    public event Action? rankOnClick;

    protected override void OnCreate()
    {
        closeButton?.OnClick.Set(Closed);
        demonClassToggle?.OnChange.Add(TierToggled);
        rankToggle?.OnChange.Add(RankToggled);
    }

    void Closed() => closeOnClick?.Invoke();

    void TierToggled()
    {
        // Only a toggle that is now on raises its event; the one switched off by a tab change
        // stays silent, so its tab is not opened again.
        if (demonClassToggle is { Value: true }) demonClassOnClick?.Invoke();
    }

    void RankToggled()
    {
        if (rankToggle is { Value: true }) rankOnClick?.Invoke();
    }
}
