using Quenbry.Game.People;

namespace Quenbry.Game.Play;

/// <summary>A message that holds the level. The counter is empty meanwhile, so the tutor steps up to it.</summary>
public sealed class Announcement : Node
{
    private const float Width = 22, Height = 5.8f, CounterY = 0.3f;
    private const float FigureHeight = 11.5f, ShouldersY = 3.9f, FullScale = 1.58f;

    private readonly Panel _box;
    private readonly Label _words;
    private readonly Node _stand;
    private readonly TutorFigure _figure;

    public Announcement()
    {
        Visible = false;
        _stand = Add(new Node { Order = Depths.Customer }, 0, CounterY);
        _figure = _stand.Add(new TutorFigure(), 0, ShouldersY);
        _box = Add(new Panel(Width, Height, Ui.Outlined(Palette.Paper, 1.4f)) { Order = Depths.Tutor });
        _words = _box.Add(Ui.Sentence("", Width - 2, Height - 0.6f, 1.25f));
    }

    public void Say(Speech speech)
    {
        _box.Position = speech.Spot.Position + speech.Spot.Box.Offset;
        _box.Size = new Vector2(Width, Height) * speech.Spot.Box.Scale;
        _words.Text = speech.Text;

        // He stands tall behind a box that lies on the counter, and keeps his head under one that hangs above it.
        var room = _box.Y - _box.Size.Y / 2 - CounterY;
        _stand.Scale = room > 0 ? room / FigureHeight : FullScale;
        Visible = true;
        _figure.SetTrigger(speech.Trigger);
    }
}
