namespace KelvraGameFrame;

/// <summary>Small calculations that have no better home.</summary>
public static class ComTool
{
    /// <summary>The value of the tier that holds the number; the outer tiers also take what lies beyond them.</summary>
    public static T? GetSectionValue<T>(IReadOnlyList<float> sections, IReadOnlyList<T> sectionValues, float value)
    {
        if (sections.Count != sectionValues.Count + 1)
        {
            EngineLog.Error($"sections length:{sections.Count} != sectionValues length:{sectionValues.Count}+1");
            return default;
        }

        for (int i = 1; i < sections.Count; i++)
        {
            if (value < sections[i])
            {
                return sectionValues[i - 1];
            }
        }

        return sectionValues.Count > 0 ? sectionValues[^1] : default;
    }

    /// <summary>Both ends are included. The excluded values must be distinct and lie between them.</summary>
    public static int GetRandomValue(int statrValue, int endValue, IReadOnlyList<int> exclusionValus)
    {
        int value = Chance.Range(statrValue, endValue - exclusionValus.Count + 1);
        foreach (int excluded in exclusionValus.Order())
        {
            if (value >= excluded)
            {
                value++;
            }
        }

        return value;
    }

    /// <summary>The list holds the start and end of each excluded interval, in ascending order.</summary>
    public static float GetRandomValue(float statrValue, float endValue, IReadOnlyList<float> exclusionValus)
    {
        var gaps = exclusionValus.Chunk(2).Where(pair => pair.Length == 2).Select(pair => new Range(pair[0], pair[1])).ToList();
        float value = Chance.Range(statrValue, endValue - gaps.Sum(gap => gap.Width));
        foreach (var gap in gaps)
        {
            if (value > gap.start)
            {
                value += gap.Width;
            }
        }

        return value;
    }

    /// <summary>Where an item lies in a stack of layers, each of <paramref name="allLie"/> columns by some rows.</summary>
    public static Vector3 GetNodeInBox(int index, int allLie, int allLine, float width, float length, float height)
    {
        var (layer, place) = Math.DivRem(index, allLie * allLine);
        var (row, column) = Math.DivRem(place, allLie);
        return new Vector3(column * width, layer * height, row * length);
    }

    public static Sprite GrayScale(Sprite sprite) => sprite.ToGrey();

    /// <summary>An interval of numbers.</summary>
    public readonly record struct Range(float start, float end)
    {
        public float Width => end - start;
    }
}
