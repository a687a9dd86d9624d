namespace Tarqoon.Content.Modelling;

/// <summary>The time of year that a model is dressed for; its number is that of the world that has it.</summary>
public enum Season
{
    Spring = 1,
    Autumn,
    Winter,
}
