namespace Quenbry.Engine;

/// <summary>A seeded source of random draws. Integer ranges include both ends.</summary>
public sealed class RandomSource(int seed)
{
    private Random _random = new(seed);

    /// <summary>Starts the sequence again from another seed, so that a run can be repeated draw for draw.</summary>
    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>An integer from <paramref name="min"/> to <paramref name="max"/>; an inverted range gives the first.</summary>
    public int Between(int min, int max) => max <= min ? min : _random.Next(min, max + 1);

    public float Between(float min, float max) => min + (max - min) * _random.NextSingle();

    /// <summary>The toss of a coin.</summary>
    public bool Toss() => Between(0, 1) == 1;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Between(0, choices.Count - 1)];

    /// <summary>Draws one entry and removes it from the pool.</summary>
    public T Take<T>(IList<T> pool)
    {
        var index = Between(0, pool.Count - 1);
        var taken = pool[index];
        pool.RemoveAt(index);
        return taken;
    }
}
