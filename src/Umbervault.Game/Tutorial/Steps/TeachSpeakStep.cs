namespace Umbervault.Game.Tutorial.Steps;

/// <summary>A speech by one speaker, with the speaker's name.</summary>
public class TeachSpeakStep : TeachData
{
    public TeachSpeakStep(string code, TeachUIView.TalkerAvatar talkerAvatar, OverType overType)
    {
        teachType = TeachType.Speak;
        this.code = code;
        this.talkerAvatar = talkerAvatar;
        overCommand = overType;
        speakNameCode = NameKey(talkerAvatar);
    }

    /// <summary>The localisation key of a speaker's name; the lord keeps his name in defeat.</summary>
    public static string NameKey(TeachUIView.TalkerAvatar avatar) => avatar switch
    {
        TeachUIView.TalkerAvatar.BraveHammer => "70001",
        TeachUIView.TalkerAvatar.BraveSpear => "70003",
        TeachUIView.TalkerAvatar.BraveAxe => "70002",
        TeachUIView.TalkerAvatar.BraveBow => "70004",
        TeachUIView.TalkerAvatar.BraveSword => "70010",
        TeachUIView.TalkerAvatar.Meido => "72404",
        _ => "460131",
    };
}
