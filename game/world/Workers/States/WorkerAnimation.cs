namespace Tarqoon.ServeCharacter;

/// <summary>The parameters that the states set on a worker's animator, and the events that its clips raise.</summary>
public static class WorkerAnimation
{
    public const string Speed = "Speed";
    public const string IsFly = "IsFly";
    public const string IsFlyUp = "IsFlyUp";
    public const string Driving = "Driving";
    public const string Work = "Work";
    public const string IsTake = "IsTake";
    public const string StarWork = "StarWork";

    public const string StepEvent = "AddSpeed";
    public const string HitEvent = "ShowEffect";
}
