using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Social.Mail;

/// <summary>The widgets of one report row.</summary>
public sealed class UIMailReport : Component
{
    public Sprite? rankSprite, guildIconSprite;
    public Label? guildNameLabel, playerNameLabel, playerTrophyLabel;
    public Transform? hybridGrid;
    public Button? replayButton, shareButton;
    public Label? goldLabel, stoneLabel, soulLabel, trophyIncreaseLabel, trophyDecreaseLabel, timeLabel, dateLabel, percentLabel;
    public Sprite[] starSprites = [];
    public SceneObject? winSprite, loseSprite;

    /// <summary>The revenge buttons; an attack row may have none.</summary>
    [NonSerialized] public Button? revengeButton, guildRevengeButton;
    [NonSerialized] public UIGrayView? revengeButtonGrayView, guildRevengeButtonGrayView;
    public UIGrayView? replayGrayView, shareGrayView;

    /// <summary>Where a template puts its revenge buttons, found by name when the row is made.</summary>
    public const string RevengeName = "Revenge", GuildRevengeName = "GuildRevenge";

    protected override void OnCreate()
    {
        revengeButton = Find(RevengeName);
        guildRevengeButton = Find(GuildRevengeName);
        revengeButtonGrayView = revengeButton?.GetComponent<UIGrayView>();
        guildRevengeButtonGrayView = guildRevengeButton?.GetComponent<UIGrayView>();
    }

    Button? Find(string name) => SceneObject.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.SceneObject.Name == name);
}
