namespace Tarqoon;

/// <summary>A deposit: what it yields, its parts, and how far it lies from the middle of the world.</summary>
public sealed class MiningSiteBind : BindMonBehaviour
{
    /// <summary>The raw material, which has the id of the line that takes it.</summary>
    public int MaterialID;

    public ShowEffectComponent ShowEffect = null!;

    /// <summary>Shown while any mineral is left.</summary>
    public SceneObject Mineral_Base = null!;

    /// <summary>How far the origin is by road, in grid nodes.</summary>
    public int ABPathCount { get; private set; }

    /// <summary>The way to the origin is known. It never is for a deposit that cannot be reached.</summary>
    public bool isComplete { get; private set; }

    public void InitABPath()
    {
        ABPathCount = NavGrid.Current?.FindPath(Object.Position, Vector3.Zero).Count ?? 0;
        isComplete = ABPathCount > 0;
    }

    protected override void OnDisable() => isComplete = false;
}
