namespace Quenbry.Game.Core;

/// <summary>The files of the assets folder, which are built into the game.</summary>
public static class Assets
{
    public static IEnumerable<string> Paths => typeof(Assets).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal);

    public static Stream Open(string path) =>
        typeof(Assets).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"There is no asset {path}.");
}
