using GameFrame;

namespace KelvraGameFrame;

/// <summary>Makes the objects that a scene lists by class name.</summary>
internal static class NamedTypes
{
    /// <summary>One instance for each name, or null after logging the first name that fails.</summary>
    public static List<T>? CreateAll<T>(IEnumerable<string> typeNames, string kind) where T : class
    {
        List<T> instances = [];
        foreach (string name in typeNames)
        {
            if (Utility.Assembly.GetType(name) is not { } type)
            {
                Log.Error("Can not find {0} type '{1}'.", kind, name);
                return null;
            }

            if (Utility.Assembly.CreateInstance<T>(type) is not { } instance)
            {
                Log.Error("Can not create {0} instance '{1}'.", kind, name);
                return null;
            }

            instances.Add(instance);
        }

        return instances;
    }
}
