/*
 * Lists what the game is made with on a single card, below the logo. The entries are laid out once
 * in the constructor, and the back button loads the settings.
 */
namespace Quenbry.Game.Frontend;

/// <summary>What the game is made with.</summary>
public sealed class Credits : MenuScene
{
    private const float EntryHeight = 5.6f;

    private static readonly (string Heading, string Names)[] Entries =
    [
        ("Pictures, music and sounds", "Made for Quenbry"),
        ("Font", "Open Sans"),
        ("Window and sound", "SDL, with SDL3-CS"),
        ("Drawing", "SkiaSharp"),
    ];

    public Credits(App app) : base(app)
    {
        var back = Add(Button(KeyCap.Round("back", Tone.Orange, 3.4f), () => app.Load(SceneId.Settings)));
        back.Add(new Pin(Pin.TopLeft, WayOutInset));
        Add(new Sprite(Art.Get("title/logo")) { Effects = PictureEffects.Shadow }, 0, 13.8f);
        var card = Add(Ui.Card(22, 28, "Credits", Tone.Violet), 0, -6);
        foreach (var (index, (heading, names)) in Entries.Index())
        {
            // The four headings fall at 7.8, 2.2, -3.4 and -9, with their names 1.8 lower. A fifth
            // would start at -14.6, beyond half the card's height of 28.
            var y = 7.8f - index * EntryHeight;
            card.Add(Ui.Text(heading, 1, Tone.Violet.Lip), 0, y);
            card.Add(Ui.Text(names, 1.4f), 0, y - 1.8f);
        }
    }
}
