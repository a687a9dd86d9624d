namespace KelvraGameFrame;

/// <summary>Switches the object lists that view components carry.</summary>
internal static class SceneObjectLists
{
    public static void SetActive(this SceneObject[] objects, bool active)
    {
        foreach (var node in objects)
        {
            node.SetActive(active);
        }
    }
}
