/*
 * Wraps an array of scene objects in a pooled holder and activates them by comparison with the
 * wanted one, so showing one hides the others in the same pass.
 */
using GameFrame;

namespace KelvraGameFrame;

/// <summary>Scene objects of which at most one shows.</summary>
public sealed class MutualData : IReference
{
    public SceneObject[] Mutuals { get; private set; } = [];

    public static MutualData Create(params SceneObject[] objects)
    {
        var data = ReferencePool.Acquire<MutualData>();
        // Stored without copying, so a caller that passes its own array shares it.
        data.Mutuals = objects;
        return data;
    }

    public void HideAll() => ShowObj(null);

    /// <summary>
    /// An object outside the array, or null, hides the whole set.
    /// </summary>
    public void ShowObj(SceneObject? shown)
    {
        foreach (var mutual in Mutuals)
        {
            mutual.SetActive(mutual == shown);
        }
    }

    public void SetAllAction(Action<SceneObject> action) => Array.ForEach(Mutuals, action);

    public void Clear()
    {
    }
}
