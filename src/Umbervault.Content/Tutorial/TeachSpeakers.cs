using Umbervault.Game.Tutorial;

namespace Umbervault.Content.Tutorial;

/// <summary>Who the tutorial's speakers look and sound like, in the order of <see cref="TeachUIView.TalkerAvatar"/>.</summary>
public static class TeachSpeakers
{
    /// <summary>The challengers, the demon lord (also in defeat) and his housekeeper, an imp with a ledger.</summary>
    public static readonly string[] Models =
    [
        "Role/Br101/Br101_1", "Role/Br103/Br103_1", "Role/Br102/Br102_1", "Role/Br201/Br201_1", "Role/Br401/Br401_1",
        "Role/De001/De001_2", "Role/Hy102/Hy102_1", "Role/De001/De001_1",
    ];

    /// <summary>Each speaker's voice: a short murmur of its own pitch (played from the effect folder).</summary>
    public static readonly string[] Voices =
        ["vo_hammer", "vo_spear", "vo_axe", "vo_bow", "vo_sword", "vo_lord", "vo_maid", "vo_lord_lose"];
}
