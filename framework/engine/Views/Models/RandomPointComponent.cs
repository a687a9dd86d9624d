namespace KelvraGameFrame;

/// <summary>A set of points: its object's children, led by the object itself unless that is left out.</summary>
public sealed class RandomPointComponent : Behaviour
{
    public bool InCludeSelf = true;

    /// <summary>An index past the last child starts again at the first child.</summary>
    public bool IsLoop = true;

    public int Count => Object.Children.Count + (InCludeSelf ? 1 : 0);

    public SceneObject RandomNode => this[Chance.Range(0, Count)];

    public SceneObject this[int index]
    {
        get
        {
            var children = Object.Children;
            if (InCludeSelf && (index == 0 || children.Count == 0))
            {
                return Object;
            }

            int child = InCludeSelf ? index - 1 : index;
            return children[IsLoop && children.Count > 0 ? child % children.Count : child];
        }
    }
}
