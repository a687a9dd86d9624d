namespace KelvraGameFrame;

/// <summary>Switches the object lists that view components carry.</summary>
public static class SceneObjectLists
{
    public static void SetActive(this SceneObject[] objects, bool active)
    {
        foreach (var node in objects)
        {
            node.SetActive(active);
        }
    }
}
