namespace Quenbry.Engine;

/// <summary>The scenes that can be loaded, each by its number and by its name.</summary>
public sealed class SceneCatalog
{
    private readonly List<SceneEntry> _entries = [];

    public void Add(int number, string name, Func<Scene> build) => _entries.Add(new SceneEntry(number, name, build));

    internal SceneEntry this[int number] =>
        _entries.Find(entry => entry.Number == number) ?? throw new ArgumentException($"There is no scene number {number}.");

    internal SceneEntry this[string name] =>
        _entries.Find(entry => entry.Name == name) ?? throw new ArgumentException($"There is no scene named {name}.");
}

internal sealed record SceneEntry(int Number, string Name, Func<Scene> Build);
