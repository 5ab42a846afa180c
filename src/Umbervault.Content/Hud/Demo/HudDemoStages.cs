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
                var throne = demo.models[Throne];
                // The throne as it stands once the upgrade has finished.
                demo.ShowNotice(HudDemoModels.Make(throne.CreateNextBuildingState(), throne.Transform));
                break;
            case HudDemoStage.Announcement:
                demo.OpenPost();
                break;
        }
    }

    static Game.Dungeon.BuildingModel Building(HudDemo demo, int index) => demo.models[index];
}
