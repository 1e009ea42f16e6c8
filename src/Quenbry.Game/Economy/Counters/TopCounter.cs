using Quenbry.Game.Frontend;

namespace Quenbry.Game.Economy;

/// <summary>A capsule in the row across the top of a menu screen. It finds its own place there.</summary>
public abstract class TopCounter : Node
{
    protected const float Width = 7.4f;

    private const float IconSize = 2.5f, FromTop = 1.6f, FromSide = 4.4f;

    /// <param name="side">-1 for the left end of the row, 0 for its middle and 1 for its right end.</param>
    protected TopCounter(string icon, int side)
    {
        Layer = Layers.Dialog;
        Order = EconomyOrder.Counters;
        Add(new Pin(new Vector2(side, 1), new Vector2(FromSide, FromTop)));
        Add(Ui.Pill(Width));
        Icon = Add(Ui.Icon(icon, IconSize), 1 - Width / 2, 0);
    }

    /// <summary>Where things fly to and from.</summary>
    public Vector2 IconPosition => Icon.WorldPosition;

    protected Sprite Icon { get; }
}
