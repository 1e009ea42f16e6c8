namespace Quenbry.Game.Counter;

/// <summary>One thing on the counter. It makes one move at a time.</summary>
public sealed class ItemPiece : Node
{
    /// <summary>The order of a piece on its way up from behind the counter, or down again.</summary>
    public const int BehindCounter = Depths.Counter - 1;

    public static readonly Vector2 StartPos = new(1, -1.5f);

    private readonly Sprite _sprite;
    private Routine? _move;

    public ItemPiece(float size)
    {
        _sprite = Add(new Sprite { Fit = size, Effects = PictureEffects.Halo });
        Order = BehindCounter;
        Visible = false;
    }

    /// <summary>While set, the piece stands still wherever it is.</summary>
    public bool IsHeld { get; set; }

    public void Show(Picture picture) => (_sprite.Picture, Position, Order, Visible) = (picture, StartPos, BehindCounter, true);

    /// <summary>A move that, if held, goes on afterwards, so that the piece always reaches its place.</summary>
    public Routine Move(Vector2 from, Vector2 to, float seconds) => Begin(Travel(from, to, seconds, resumes: true));

    /// <summary>A move on a timetable: if held it is given up, as the next one will be due by then.</summary>
    public void Hop(Vector2 from, Vector2 to, float seconds) => Begin(Travel(from, to, seconds, resumes: false));

    private Routine Begin(IEnumerator<Wait> move)
    {
        _move?.Stop();
        return _move = Start(move);
    }

    private IEnumerator<Wait> Travel(Vector2 from, Vector2 to, float seconds, bool resumes)
    {
        var slide = this.Slide(from, to, seconds);

        // The slide is stepped by hand, so that it stands still while the piece is held.
        while (IsHeld ? resumes : slide.MoveNext())
            yield return Wait.Frame;
    }
}
