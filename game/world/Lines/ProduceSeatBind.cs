namespace Tarqoon;

/// <summary>What a seat is doing: idle (Init), working (Playing), or waiting for its product to be fetched (End).</summary>
public enum ProduceSeatState { Init, ReadyPlay, Playing, End }

/// <summary>One machine of a line, and the places round it.</summary>
public sealed class ProduceSeatBind : BindMonBehaviour
{
    /// <summary>Where a worker stands to drop raw material.</summary>
    public SceneObject SetMaterialPos = null!;

    /// <summary>The pose in which the product is picked up.</summary>
    public SceneObject GetMaterialPos = null!;

    /// <summary>Where dropped raw material lands.</summary>
    public SceneObject RawMaterialSetPos = null!;

    /// <summary>One point for each finished piece on display.</summary>
    public RandomPointComponent BuildMaterialParent = null!;

    public SceneObject ProgressShow = null!;
    public Image Progress = null!;

    /// <summary>The length of the machine's finishing clip, in seconds.</summary>
    public float EndAnimationTime = 3;

    /// <summary>Only there to be read in a debugger.</summary>
    public ProduceSeatState State;
}
