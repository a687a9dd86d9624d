namespace Tarqoon.Tools.Gallery;

/// <summary>Holds the animator beside it at one moment of one state.</summary>
public sealed class FrozenPose : Behaviour
{
    public string State = "";
    public float At;

    protected override void OnAfterFrame() => Object.Require<Animator>().Play(State, At);
}
