namespace Umbervault.Content.Hud.Demo;

/// <summary>What the development scene shows once the home screen has slid in.</summary>
public enum HudDemoStage
{
    Screen,
    Information,
    Upgrade,
    Notice,
    Announcement,
}
