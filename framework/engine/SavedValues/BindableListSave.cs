using System.Globalization;

namespace KelvraGameFrame;

/// <summary>A list saved as its items joined with ";". Its own operations write the key; assigning a list does not.</summary>
public sealed class BindableListSave<T> : BindableSave<List<T>>
{
    private const char Separator = ';';

    public T this[int index]
    {
        get => Value[Valid(index)];
        set
        {
            Value[Valid(index)] = value;
            Commit();
        }
    }

    public static BindableListSave<T> Create(string key, List<T>? defaultValue = null) =>
        Open<BindableListSave<T>>(key, [.. defaultValue ?? []]);

    public int IndexOf(T value) => Value.IndexOf(value);

    public void AddValue(T value)
    {
        Value.Add(value);
        Commit();
    }

    public void RemoveValue(T value)
    {
        Value.Remove(value);
        Commit();
    }

    /// <summary>
    /// Removes in one pass every item that matches, asking once for each, and then writes the key once; when nothing
    /// matches, the key is left as it was and nobody is notified. Returns how many went.
    /// </summary>
    public int RemoveAll(Predicate<T> match)
    {
        int removed = Value.RemoveAll(match);
        if (removed > 0)
        {
            Commit();
        }

        return removed;
    }

    public override void Clear()
    {
        base.Clear();
        SetValueWithoutEvent(null!);
    }

    protected override List<T> Read(List<T> defaultValue)
    {
        string text = Settings.GetString(SaveKey, Join(defaultValue));
        try
        {
            return text.Length == 0 ? [] : [.. text.Split(Separator).Select(Parse)];
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return DamagedValue.Replace(SaveKey, text, defaultValue);
        }
    }

    protected override void Write() => Settings.SetString(SaveKey, Join(Value));

    private static string Join(List<T> items) =>
        string.Join(Separator, items.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture)));

    private static T Parse(string piece) => Convert.ChangeType(piece, typeof(T), CultureInfo.InvariantCulture) switch
    {
        float number when !float.IsFinite(number) => throw new OverflowException(),
        double number when !double.IsFinite(number) => throw new OverflowException(),
        var item => (T)item,
    };

    private int Valid(int index) => index >= 0 && index < Value.Count
        ? index
        : throw new IndexOutOfRangeException($"m_Value count:{Value.Count} <= idx:{index}");

    private void Commit()
    {
        Write();
        Notify(Value);
    }
}
