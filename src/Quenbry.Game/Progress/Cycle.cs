namespace Quenbry.Game.Progress;

/// <summary>Numbers in a shuffled order, which repeats until the next shuffle.</summary>
internal sealed class Cycle
{
    private readonly List<int> _order = [];
    private int _index;

    public void Shuffle(IEnumerable<int> numbers, RandomSource random)
    {
        _order.Clear();
        _index = 0;
        for (var pool = numbers.ToList(); pool.Count > 0;)
            _order.Add(random.Take(pool));
    }

    public void PutFirst(int number) => _order.Insert(0, number);

    public int Next() => _order.Count == 0 ? 0 : _order[_index++ % _order.Count];
}
