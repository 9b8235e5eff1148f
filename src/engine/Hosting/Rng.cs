namespace Tessavolant.Engine;

/// <summary>The game's only source of chance, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    public static Random Source { get; private set; } = new(0);

    /// <summary>At least 0 and less than 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>At least <paramref name="min"/> and less than <paramref name="max"/>; an empty range gives the former.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];

    internal static void Seed(int seed) => Source = new(seed);
}
