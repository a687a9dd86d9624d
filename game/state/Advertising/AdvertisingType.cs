namespace Tarqoon;

/// <summary>A kind of ad. The names are part of save keys.</summary>
public enum AdvertisingType { None, Reward, InterstitialAD, Banner }
