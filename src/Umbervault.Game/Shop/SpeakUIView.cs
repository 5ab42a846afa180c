using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Shop;

/// <summary>The shopkeeper's bubble: one localised line, typed out letter by letter.</summary>
public sealed class SpeakUIView : BaseComponet
{
    public Label? labelSpeak;
    public Typewriter? typeEffect;

    public void UpdateSpeak(string key)
    {
        if (labelSpeak is null) return;
        ButtonComponent.SetTextByKey(labelSpeak, key);
        typeEffect?.ResetToBeginning();
    }
}
