namespace Kelvra;

/// <summary>Gives each layer name one of 32 indices, and builds the bit masks that cameras and ray casts filter by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;
    public const int All = ~0;

    private static readonly List<string> s_Names = [nameof(Default), nameof(UI)];

    public static int Of(string name)
    {
        lock (s_Names)
        {
            if (!s_Names.Contains(name))
            {
                s_Names.Add(s_Names.Count < 32 ? name : throw new InvalidOperationException($"No layer is left for '{name}'."));
            }

            return s_Names.IndexOf(name);
        }
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            mask |= 1 << Of(name);
        }

        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
