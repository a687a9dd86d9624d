namespace GameBuff;

/// <summary>A kind of timed boost. The names are part of save keys.</summary>
public enum BuffType { Init, NoAD, Boost, BigBoost, Speed, Auto, Add, Capacity }
