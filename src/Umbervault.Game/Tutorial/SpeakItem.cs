using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Tutorial;

/// <summary>One speaker panel of the tutorial overlay: the speaker's portrait, name and words typed out.</summary>
public sealed class SpeakItem : BaseComponet
{
    public Label? labelSpeakerName;
    public Label? labelSpeakContent;
    public Typewriter? typeEffect;

    /// <summary>Shows the speaker's model, drawn in the interface.</summary>
    public ModelPicture? modelPivot;

    /// <summary>The art path of the speaker shown; empty when the panel is closed.</summary>
    [NonSerialized] public string model = "";

    public void UpdateSpeak(string nameKey, string contentKey, string modelPath)
    {
        SceneObject.SetActive(true);
        model = modelPath;
        modelPivot?.ShowArt(modelPath);
        if (labelSpeakerName is not null) ButtonComponent.SetTextByKey(labelSpeakerName, nameKey);
        if (labelSpeakContent is not null) ButtonComponent.SetTextByKey(labelSpeakContent, contentKey);
        typeEffect?.ResetToBeginning();
    }

    public void Close()
    {
        if (model.Length > 0) modelPivot?.ShowArt("");
        model = "";
        SceneObject.SetActive(false);
    }
}
