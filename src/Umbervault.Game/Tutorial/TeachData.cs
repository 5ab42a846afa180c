using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Time = Umbervault.Engine.Runtime.Time;

namespace Umbervault.Game.Tutorial;

/// <summary>
/// One step of a tutorial chapter: what the overlay shows when it starts and what ends it. The step classes
/// only fill these fields; chapters may set more on a step after making it.
/// </summary>
public class TeachData
{
    public const int GetResourceMaxValue = 7000;
    public const int GetSoulMaxValue = 1000;

    /// <summary>A speech ignores touches for this long, so a tap meant for the one before does not skip it.</summary>
    public const float SpeakMinSeconds = 1.5f;

    public const string TouchUpName = nameof(NormalEventArgs.Action.OnTouchUp);

    public float time;
    public TeachType teachType = TeachType.Speak;
    public OverType overCommand = OverType.AnyTouch;
    public SceneObject? targetGb;
    public Vector3? targetPos;
    public NormalEventArgs.Action buttonEvent;
    public string speakNameCode = "";
    public string code = "";
    public float from, to;
    public TeachUIView.TalkerAvatar talkerAvatar;
    public Action<TeachUIView, TeachData>? initCallBack;
    public Action<object?>? overCallBack;
    public Func<EventArgs?, bool>? checkOver;
    public BuildingController? selectBc;
    public List<ButtonType> buttonTypeList = [];
    public bool isCloseSpeaker = true;

    bool ending;

    public static int GetResourceLevelValue(int dungeinLevel) => dungeinLevel * 50;

    /// <summary>Gold and stones hold this much at a dungeon level.</summary>
    public static int ResourceMaximum(int dungeinLevel) => GetResourceMaxValue + GetResourceLevelValue(dungeinLevel - 1);

    public static int SoulMaximum(int dungeinLevel) => GetSoulMaxValue + GetResourceLevelValue(dungeinLevel - 1);

    /// <summary>A touch release.</summary>
    public static bool commonCheck(EventArgs? e) => e is not null && e.ToString() == TouchUpName;

    /// <summary>
    /// The end check, once a frame without arguments and with every notification's. When it answers true it has
    /// already run <see cref="overCallBack"/>.
    /// </summary>
    public bool IsOver(EventArgs? e)
    {
        // The end callback may raise a notification that checks this step again before the chapter moves on.
        if (ending) return false;
        bool over = BaseResult(e);
        if (checkOver is not null)
            over = overCommand == OverType.TouchButton ? over && checkOver(e) : checkOver(e);
        if (!over) return false;
        ending = true;
        try
        {
            overCallBack?.Invoke(e);
        }
        finally
        {
            ending = false;
        }
        return true;
    }

    bool BaseResult(EventArgs? e)
    {
        switch (overCommand)
        {
            case OverType.WaitTime:
                time += Time.DeltaTime;
                return time > from;
            case OverType.AnyTouchOrWaitTime:
                if (teachType != TeachType.Speak) return commonCheck(e);
                time += Time.DeltaTime;
                return time > SpeakMinSeconds && commonCheck(e);
            case OverType.TouchButton:
                return e is not null && buttonEvent.ToString() == e.ToString();
            case OverType.None:
                return true;
            case OverType.TouchGameObject:
                return e is NormalEventArgs { model: { Length: >= 2 } model }
                       && model[1] is Gesture { PickedObject: { } picked }
                       && targetGb is not null && picked.Transform.Parent?.SceneObject == targetGb;
            default:
                return false;
        }
    }
}
