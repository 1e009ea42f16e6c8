namespace Quenbry.Game.Frontend;

/// <summary>The shop's striped awning, along the top edge of the screen.</summary>
public sealed class Awning : Node
{
    public Awning()
    {
        Add(new Sprite(Art.Get("menus/awning")));
        Add(new Pin(Pin.Top));
    }
}
