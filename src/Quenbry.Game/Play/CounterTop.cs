namespace Quenbry.Game.Play;

/// <summary>The wooden counter, which fills the lower half of the screen and which the customers stand behind.</summary>
public sealed class CounterTop : Node
{
    private const float EdgeY = 0.3f;

    public CounterTop()
    {
        Order = Depths.Counter;
        var picture = Art.Get("backgrounds/counter");
        Add(new Sprite(picture), 0, EdgeY - picture.Size.Y / 2);
    }
}
