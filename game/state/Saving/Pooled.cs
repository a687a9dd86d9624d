namespace Tarqoon;

/// <summary>Returns what a record owns to the reference pool.</summary>
public static class Pooled
{
    /// <summary>Releases the object, if there is one. Assign the result to the field, so that it is released only once.</summary>
    public static T Release<T>(T? reference) where T : class, IReference
    {
        if (reference is not null)
        {
            ReferencePool.Release(reference);
        }

        return null!;
    }
}
