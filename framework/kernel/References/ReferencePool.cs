/*
 * Lends and takes back reusable objects so that they need not be created anew. Each call finds the
 * collection of the class, made on first demand, which does the work under its own lock; the
 * dictionary of collections is guarded by a separate one. Calls that are given a Type pass through
 * GetCheckedCollection, whereas the generic Acquire and Release go straight to GetCollection.
 */
namespace GameFrame;

/// <summary>Free lists of short-lived objects, one for each exact class; safe on any thread.</summary>
public static partial class ReferencePool
{
    private static readonly Dictionary<Type, ReferenceCollection> s_ReferenceCollections = [];

    /// <summary>Whether classes are validated and a second release of a free object throws.</summary>
    public static bool EnableStrictCheck { get; set; }

    public static int Count => s_ReferenceCollections.Count;

    /// <summary>
    /// The constraints already rule out interfaces and abstract classes, so the class needs no
    /// check.
    /// </summary>
    public static T Acquire<T>() where T : class, IReference, new() => (T)GetCollection(typeof(T)).Acquire();

    public static IReference Acquire(Type referenceType) => GetCheckedCollection(referenceType).Acquire();

    /// <summary>Clears the object and takes it back; the caller must not use it again.</summary>
    public static void Release(IReference reference)
    {
        if (reference is null)
        {
            throw new GameFrameException("Reference is invalid.");
        }

        // Filed by run-time class, so an object released through a base type returns to the stock
        // of its exact class.
        GetCollection(reference.GetType()).Release(reference);
    }

    public static void Add<T>(int count) where T : class, IReference, new() => Add(typeof(T), count);

    public static void Add(Type referenceType, int count) => GetCheckedCollection(referenceType).Add(count);

    public static void Remove<T>(int count) where T : class, IReference => Remove(typeof(T), count);

    public static void Remove(Type referenceType, int count) => GetCheckedCollection(referenceType).Remove(count);

    public static void RemoveAll<T>() where T : class, IReference => RemoveAll(typeof(T));

    public static void RemoveAll(Type referenceType) => Remove(referenceType, int.MaxValue);

    public static void ClearAll()
    {
        lock (s_ReferenceCollections)
        {
            // Drops the free objects and the counters. Objects still lent out can be released
            // later and then start a new collection.
            s_ReferenceCollections.Clear();
        }
    }

    public static ReferencePoolInfo[] GetAllReferencePoolInfos()
    {
        lock (s_ReferenceCollections)
        {
            return [.. s_ReferenceCollections.Values.Select(collection => collection.Info)];
        }
    }

    private static ReferenceCollection GetCheckedCollection(Type referenceType)
    {
        // The arms are tried in order: null first, as later ones read the type, and with the check
        // off any other type passes. With it on, typeof(IReference) fails as no class, and
        // typeof(string) because it does not implement IReference.
        string? fault = referenceType switch
        {
            null => EnableStrictCheck ? "Reference type is invalid." : "ReferenceType is invalid.",
            _ when !EnableStrictCheck => null,
            { IsClass: false } or { IsAbstract: true } => "Reference type is not a non-abstract class type.",
            _ when !referenceType.IsAssignableTo(typeof(IReference)) => $"Reference type '{referenceType.FullName}' is invalid.",
            _ => null,
        };
        return fault is null ? GetCollection(referenceType!) : throw new GameFrameException(fault);
    }

    private static ReferenceCollection GetCollection(Type referenceType)
    {
        // Lookup and insertion share one lock, so two threads asking for a new class can't each
        // create a collection.
        lock (s_ReferenceCollections)
        {
            if (!s_ReferenceCollections.TryGetValue(referenceType, out var collection))
            {
                s_ReferenceCollections[referenceType] = collection = new ReferenceCollection(referenceType);
            }

            return collection;
        }
    }
}
