using System.Globalization;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.UI.Kit.Parts;

/// <summary>An amount of one currency: its icon and the number in its colour, or in red when the player is short.</summary>
public sealed class KitPrice : Component
{
    ResourceType currency = ResourceType.Gold;
    long amount;
    bool affordable = true;

    public Sprite? Icon { get; set; }
    public Label? Amount { get; set; }

    public ResourceType Currency
    {
        get => currency;
        set { currency = value; Show(); }
    }

    public long Value
    {
        get => amount;
        set { amount = value; Show(); }
    }

    /// <summary>False shows the number in red: the player has less than this.</summary>
    public bool Affordable
    {
        get => affordable;
        set { affordable = value; Show(); }
    }

    public void Show()
    {
        if (Icon is { } icon && IsAlive(icon)) icon.SpriteName = CurrencyLook.Icon(currency);
        if (Amount is { } label && IsAlive(label))
        {
            label.Text = Amounts.Of(amount);
            label.Color = affordable ? CurrencyLook.Tint(currency) : KitColors.Refusal;
        }
    }
}
