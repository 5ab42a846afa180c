namespace Umbervault.Engine.Phone.Ads;

/// <summary>What the advert service says the player earned by watching to the end.</summary>
public sealed record AdReward(string Type, double Amount);
