namespace Umbervault.Engine.Phone.Ads;

/// <summary>A load the stand-in was asked for: the ad unit and the request.</summary>
public sealed record AdLoadRecord(string AdUnitId, AdRequest Request);
