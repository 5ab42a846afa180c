using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Arena.Lockstep;
using Umbervault.Game.Arena.Net;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.MPMessage;

namespace Umbervault.Game.Arena.Control;

/// <summary>
/// The test client of the real-time arena, carried by a development scene: connects to the arena battle server as
/// one of four test users, joins the first room or makes one, starts a match for the room, turns taps on the ground
/// into moves, and runs the lockstep model of the match. Everything it reports goes to the log.
/// </summary>
public sealed partial class GuildArenaControl : Component
{
    /// <summary>The four test users, one a connect button.</summary>
    public static readonly string[] ConnectLabels = [" arena-tester-1 ", " arena-tester-2 ", " arena-tester-3 ", " arena-tester-4 "];

    /// <summary>Where the test tools read the development copy of the tables; set by the scene that carries them.</summary>
    public static string DevelopmentTableURL { get; set; } = "";

    /// <summary>The arena battle server's address.</summary>
    public static string BattleServerURL { get; set; } = ArenaBattleEndpoint.Url();

    [NonSerialized] public string id = "";
    [NonSerialized] public string PlayRoomID = "";
    [NonSerialized] public string UserID = "";
    [NonSerialized] public int frameStepInterval;
    [NonSerialized] public readonly List<KeyValuePair<string, PlayerData>> players = [];
    [NonSerialized] public LockStepManager? lockstepmanager;
    [NonSerialized] public bool gameStart;

    /// <summary>The test client paces itself like the phone it stands for: 30 frames a second, the display never dimming.</summary>
    public const int FrameRate = 30;

    protected override void OnStart()
    {
        Screen.SleepTimeout = Screen.NeverSleep;
        Application.TargetFrameRate = FrameRate;
        GestureInput.TouchUp += OnTouchUp;
    }

    protected override void OnDestroy() => GestureInput.TouchUp -= OnTouchUp;

    protected override void OnUpdate()
    {
        if (gameStart) lockstepmanager?.Update((int)Math.Round(Time.DeltaTime * 1000));
        DrawButtons();
        DrawOverlay();
    }

    public void connectBtnClick(string id)
    {
        LoadTable.staticTableURL = DevelopmentTableURL;
        LoadTable.LoadAllStaticTable(() =>
        {
            this.id = id;
            MultiPlayerNetworkManager.Instance.Connect(BattleServerURL, Connected, Closed, Receive);
        });
    }

    void Connected()
    {
        Log.Info("connect");
        login(id);
    }

    void Closed(string message) => Log.Info("disconnect");

    public void login(string id) => Send(CMD_ID.MPLogin, new LoginREQ
    {
        userAccountInfo = new UserAccountInfo { userID = id, deviceUID = "", bindingInfo = new BindingInfo { thirdPartId = "", bindingType = BindingType.NONE } },
        DeviceOS = "android",
        Version = "",
    });

    /// <summary>A tap on the "Ground" layer sends a move there, at height 0; nothing moves until it comes back in a tick.</summary>
    void OnTouchUp(Gesture gesture)
    {
        if (Camera.Main is not { } camera || OverButtons(gesture.Position)) return;
        if (PhysicsWorld.Raycast(camera.ScreenPointToRay(gesture.Position), out var hit, 999999f, Layers.GetMask("Ground")))
            move(hit.Point);
    }

    /// <summary>The place of button <paramref name="index"/>: the four connect buttons, then start, skill and sticker, down the left edge.</summary>
    public static Rect ButtonRect(int index)
    {
        const float width = 180, height = 40, gap = 8;
        return new Rect(gap, Screen.Height - (index + 1) * (height + gap), width, height);
    }

    static bool OverButtons(Vector2 point)
    {
        for (int i = 0; i < ConnectLabels.Length + 3; i++)
            if (ButtonRect(i).Contains(point)) return true;
        return false;
    }

    void DrawButtons()
    {
        for (int i = 0; i < ConnectLabels.Length; i++)
            if (ImmediateUi.Button(ButtonRect(i), ConnectLabels[i])) connectBtnClick(ConnectLabels[i].Trim());
        int n = ConnectLabels.Length;
        if (ImmediateUi.Button(ButtonRect(n), "start")) startGame();
        if (ImmediateUi.Button(ButtonRect(n + 1), "skill")) useSkill();
        if (ImmediateUi.Button(ButtonRect(n + 2), "sticker")) useSticker();
    }

    void DrawOverlay()
    {
        float left = 204, top = Screen.Height - 32;
        ImmediateUi.Label(new Rect(left, top, 900, 24), players.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (int i = 0; i < players.Count; i++)
        {
            var p = players[i].Value.playerData;
            ImmediateUi.Label(new Rect(left, top - (i + 1) * 26, 1000, 24), string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "player {0}, HP {1}, mAtk {2}. mCD{3}, rAtk {4}, rCD {5}, speed {6}, heal {7}, hCD {8}, mDis {9}, rDis{10}",
                p.UserID, p.HP, p.MeleeATK, p.MeleeATKCD, p.RangeATK, p.RangeATKCD, p.Speed, p.HealValue, p.HealCD, p.MeleeATKDistance, p.RangeATKDistance));
        }
    }
}
