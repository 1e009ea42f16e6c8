namespace Quenbry.Desktop.Drawing;

/// <summary>The artworks of one kind that have textures, by what they show.</summary>
internal sealed class ArtworkIndex<TKey>(Func<TKey, Artwork> create) where TKey : struct, IEquatable<TKey>
{
    private readonly Dictionary<TKey, RasterSet> _sets = [];

    public RasterSet this[TKey key] => _sets.TryGetValue(key, out var set) ? set : Add(key);

    private RasterSet Add(TKey key) => _sets[key] = new RasterSet(create(key), forget: () => _sets.Remove(key));
}
