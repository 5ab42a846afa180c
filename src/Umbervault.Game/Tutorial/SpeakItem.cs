using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Tutorial;

/// <summary>
/// One speaker panel of the tutorial overlay: the speaker's portrait, name and words typed out, and a mark that
/// shows once a tap would move the speech on.
/// </summary>
public sealed class SpeakItem : BaseComponet
{
    /// <summary>A speech takes no tap before it has stood this long (the step's own rule); the mark waits as long.</summary>
    public const float ReadSeconds = 1.5f;

    public Label? labelSpeakerName;
    public Label? labelSpeakContent;
    public Typewriter? typeEffect;

    /// <summary>Shown once the words are typed out and a tap would be taken.</summary>
    public SceneObject? nextMark;

    [NonSerialized] float shownFor;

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
        shownFor = 0;
        nextMark?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (nextMark is null || nextMark.ActiveSelf) return;
        shownFor += Time.DeltaTime;
        if (shownFor >= ReadSeconds && typeEffect?.IsActive != true) nextMark.SetActive(true);
    }

    public void Close()
    {
        if (model.Length > 0) modelPivot?.ShowArt("");
        model = "";
        SceneObject.SetActive(false);
    }
}
