namespace Umbervault.Game.Guild.Tech;

/// <summary>One guild technology as the tree shows it: its level (0 while locked), donations and upgrade time.</summary>
public sealed class GuildTechData
{
    public int techId;
    public int level;
    public long coolDownTime;
    public int currntHonor;
    public int randomDonateHonor, randomDonateResourceType, randomDonateResourceValue;
    public int normalDonateHonor, normalDonateResourceType, normalDonateResourceValue;

    /// <summary>Server second until which the technology is upgrading.</summary>
    public long upgradeTime;
}
