using GameFrame;

namespace KelvraGameFrame;

/// <summary>List operations that fill or change a list which the caller already has.</summary>
public static class UtilityExtension
{
    public static void Filter<T>(this IEnumerable<T> source, List<T> newList, Func<T, bool> predicate) =>
        Refill(newList, source.Where(predicate));

    public static void Map<T, TResult>(this IEnumerable<T> source, List<TResult> newList, Func<T, TResult> selector) =>
        Refill(newList, source.Select(selector));

    public static int IndexOf<T>(this IReadOnlyList<T> list, T item)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], item))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Takes the last element out; an empty list gives the default.</summary>
    public static T? Pop<T>(this IList<T> list) => TakeAt(list, list.Count - 1);

    /// <summary>Takes the first element out; an empty list gives the default.</summary>
    public static T? Shift<T>(this IList<T> list) => TakeAt(list, 0);

    public static void UnShift<T>(this IList<T> list, T item) => list.Insert(0, item);

    public static TSum SumCustom<T, TSum>(this IReadOnlyList<T> source, Func<T, TSum> selector) where TSum : INumber<TSum>
    {
        var sum = TSum.Zero;
        for (int i = 0; i < source.Count; i++)
        {
            sum += selector(source[i]);
        }

        return sum;
    }

    /// <summary>
    /// The index of the last element whose value won against the best so far, or -1.
    /// <paramref name="compareValue"/> gets the best so far and the challenger, and says whether the challenger wins.
    /// </summary>
    public static int SelectValue<T, TValue>(
        this IReadOnlyList<T> list,
        Func<T, TValue> selector,
        Func<TValue, TValue, bool> compareValue,
        TValue defualtValue,
        out TValue selectValue)
    {
        selectValue = defualtValue;
        int winner = -1;
        for (int i = 0; i < list.Count; i++)
        {
            var value = selector(list[i]);
            if (compareValue(selectValue, value))
            {
                (selectValue, winner) = (value, i);
            }
        }

        return winner;
    }

    private static void Refill<T>(List<T> newList, IEnumerable<T> items)
    {
        if (newList is null)
        {
            throw new GameFrameException("newList is invalid.");
        }

        newList.Clear();
        newList.AddRange(items);
    }

    private static T? TakeAt<T>(IList<T> list, int index)
    {
        if (list.Count == 0)
        {
            return default;
        }

        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
