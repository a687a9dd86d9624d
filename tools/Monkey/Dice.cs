namespace Tarqoon.Tools.Monkey;

/// <summary>The monkey's own rolls, which leave the game's <see cref="Chance"/> alone.</summary>
internal static class Dice
{
    public static bool OneIn(this Random random, int count) => random.Next(count) == 0;

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static Vector2 SpotIn(this Random random, Area area) =>
        area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
