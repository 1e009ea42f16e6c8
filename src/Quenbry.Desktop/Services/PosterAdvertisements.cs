/*
 * Show puts a Poster for a cached kind into the stage's modal slot. When the poster reports back,
 * a posted Close clears the slot and raises Closed.
 */
namespace Quenbry.Desktop.Services;

/// <summary>
/// Advertisements as posters for the store's own goods. They are always in stock, because the coin economy leans on them.
/// </summary>
public sealed class PosterAdvertisements(Stage stage) : IAdvertisements
{
    private static readonly string[] Designs =
        [.. Art.Names.Where(name => name.StartsWith("posters/", StringComparison.Ordinal))];

    private readonly HashSet<AdKind> _loaded = [];
    private int _shown;

    public event Action<AdKind, bool>? Closed;

    public event Action<AdKind>? ShowFailed;

    public void Initialize(string appKey, Action<IReadOnlyList<string>> done) => stage.Post(() => done([]));

    public void Cache(AdKind kind) => _loaded.Add(kind);

    public bool IsLoaded(AdKind kind) => _loaded.Contains(kind);

    public bool Show(AdKind kind)
    {
        // Each showing uses up the kind, so Cache must be called again before the next. After
        // false, neither event follows.
        if (!_loaded.Remove(kind))
            return false;
        if (stage.Modal is not null)
        {
            // The slot is taken, so true is returned and the failure arrives later through
            // ShowFailed.
            stage.Post(() => ShowFailed?.Invoke(kind));
            return true;
        }

        var design = Art.Get(Designs[_shown++ % Designs.Length]);
        stage.Modal = stage.Persistent.Add(new Poster(kind, design, finished => stage.Post(() => Close(kind, finished))));
        return true;
    }

    private void Close(AdKind kind, bool finished)
    {
        // The slot is emptied before Closed is raised, so a handler can show another advertisement
        // at once.
        stage.Modal?.Destroy();
        stage.Modal = null;
        Closed?.Invoke(kind, finished);
    }
}
