namespace GameFrame;

public static partial class Utility
{
    /// <summary>Finds and makes the classes that a scene names.</summary>
    public static class Assembly
    {
        private static readonly Dictionary<string, Type> s_CachedTypes = [];

        /// <summary>The class of that full name in any loaded assembly, or null.</summary>
        public static Type? GetType(string typeName)
        {
            if (string.IsNullOrEmpty(typeName))
            {
                throw new GameFrameException("Type name is invalid.");
            }

            if (s_CachedTypes.TryGetValue(typeName, out var type))
            {
                return type;
            }

            type = Type.GetType(typeName) ?? AppDomain.CurrentDomain.GetAssemblies()
                .Select(assembly => assembly.GetType(typeName))
                .FirstOrDefault(found => found is not null);
            return type is null ? null : s_CachedTypes[typeName] = type;
        }

        /// <summary>Null unless the class is a concrete T with a public parameterless constructor.</summary>
        public static T? CreateInstance<T>(Type type) where T : class =>
            type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null
                ? (T?)Activator.CreateInstance(type)
                : null;
    }
}
