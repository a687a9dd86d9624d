/*
 * Serves every caller from one static generator, so each draw moves the sequence on for all of
 * them. It is made on the first draw unless SetSeed came before, and Reset drops it so that the
 * next draw makes a new one.
 */
namespace GameFrame;

public static partial class Utility
{
    /// <summary>One shared generator, seeded from the clock unless it has been given a seed.</summary>
    public static class Random
    {
        private static System.Random? s_Random;

        /// <summary>
        /// The cast keeps the low 32 bits of the tick count, and unchecked stops it from
        /// overflowing. Seeding this way needs the clock to be set, otherwise the first draw
        /// throws.
        /// </summary>
        private static System.Random Generator => s_Random ??= new System.Random(unchecked((int)Time.UtcNow.Ticks));

        public static void SetSeed(int seed) => s_Random = new System.Random(seed);

        public static int GetRandom() => Generator.Next();

        public static int GetRandom(int maxValue) => Generator.Next(maxValue);

        public static int GetRandom(int minValue, int maxValue) => Generator.Next(minValue, maxValue);

        public static double GetRandomDouble() => Generator.NextDouble();

        public static void GetRandomBytes(byte[] buffer) => Generator.NextBytes(buffer);

        /// <summary>Picks an item with a chance in proportion to its weight; the first when all weights are 0.</summary>
        public static T RandomWeighted<T>(IReadOnlyList<T> items, IReadOnlyList<float> weights)
        {
            if (items is null || weights is null || items.Count != weights.Count)
            {
                throw new ArgumentException("items and weights must be non-null and have the same length");
            }

            float total = 0;
            for (int i = 0; i < weights.Count; i++)
            {
                total += weights[i] < 0 ? throw new ArgumentException("All weights must be non-negative") : weights[i];
            }

            // With weights 1 and 3 the total is 4; a random 0.5 gives a draw of 2, which the
            // running sum passes at the second item.
            float draw = total * (float)GetRandomDouble();
            float reached = 0;
            for (int i = 0; i < items.Count; i++)
            {
                reached += weights[i];
                if (reached >= draw)
                {
                    return items[i];
                }
            }

            // Empty lists pass the checks above, skip both loops and throw here, as there is no
            // last item.
            return items[^1];
        }

        internal static void Reset() => s_Random = null;
    }
}
