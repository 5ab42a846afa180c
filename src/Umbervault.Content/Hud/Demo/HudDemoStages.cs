namespace Umbervault.Content.Hud.Demo;

/// <summary>Sets up each stage of the development scene: a building selected, and its panel, notice or the page frame open.</summary>
internal static class HudDemoStages
{
    public const int Vault = 1, Throne = 0;

    public static void Play(HudDemo demo, HudDemoStage stage)
    {
        switch (stage)
        {
            case HudDemoStage.Screen:
                demo.Select(Vault);
                break;
            case HudDemoStage.Information:
                demo.Select(Vault);
                demo.hud?.levelUpUIView?.UpdateInfoView(Building(demo, Vault));
                break;
            case HudDemoStage.Upgrade:
                demo.Select(Throne);
                demo.hud?.levelUpUIView?.UpdateLevelUpView(Building(demo, Throne));
                break;
            case HudDemoStage.Notice:
                demo.Select(Throne);
                var reached = demo.buildings[Throne];
                demo.ShowNotice(new Game.Hud.RecordBuilding(new Protocol.Messages.Player.BuildingStruct { BuildingID = reached.BuildingID, LV = reached.LV + 1 }));
                break;
            case HudDemoStage.Announcement:
                demo.OpenPost();
                break;
        }
    }

    static Game.Hud.RecordBuilding Building(HudDemo demo, int index) => new(demo.buildings[index], reachable: true);
}
