namespace Quenbry.Game.Play;

/// <summary>The least time or energy that must be left at the end of a level for two stars, and for three.</summary>
public readonly record struct StarBands(int Two, int Three)
{
    public static StarBands ForTime(int level, float timeStart)
    {
        var (three, two) = level switch
        {
            <= 7 => (0.5f, 0.275f),
            <= 13 => (0.56f, 0.3f),
            <= 79 => (0.66f, 0.33f),
            <= 100 => (0.64f, 0.33f),
            <= 108 => (0.62f, 0.33f),
            _ => (0.6f, 0.33f),
        };
        return new StarBands((int)(timeStart * two), (int)(timeStart * three));
    }

    public static StarBands ForEnergy(int level, int energyStart) => (energyStart, level) switch
    {
        (_, < EnergyMeter.FirstLevel) => new(0, 0),
        ( <= 3, <= 129) or (4, <= 49) => new(2, 3),
        ( <= 3, <= 144) or (4, _) or (5, <= 35) => new(2, 4),
        ( <= 6, _) => new(3, 5),
        (7, _) => new(3, 6),
        _ => new(4, 7),
    };

    public int StarsFor(int left) => left >= Three ? 3 : left >= Two ? 2 : 1;

    /// <summary>The captions of one, two and three stars in a timed level.</summary>
    public string[] TimeLabels() => [$"<{Two}", Two.ToText(), Three.ToText()];

    public string[] EnergyLabels() => [Span(1, Two - 1), Span(Two, Three - 1), $"{Three}+"];

    private static string Span(int from, int to) => from == to ? from.ToText() : $"{from}-{to}";
}
