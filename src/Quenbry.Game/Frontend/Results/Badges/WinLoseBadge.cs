/*
 * Shows an award with its title, rays, sparkles and prize, and is driven by its owner in two
 * steps. AwaitCollection turns the rays until the collect button is pressed, and GoToRest then
 * strips the badge to its picture and slides it into place. The badge only displays the coin
 * amount; crediting it is up to the owner.
 */
namespace Quenbry.Game.Frontend;

/// <summary>A badge on show with its prize, which waits for the player to collect it.</summary>
public sealed class WinLoseBadge : Node
{
    /// <summary>
    /// PictureY is worked back from NumberY, so that the plate, at PlateY times Size from the
    /// picture's centre, lands on NumberY. A PlateY of -0.3, say, would give -0.7 + 2.7 = 2.
    /// </summary>
    private const float Size = 9, NumberY = -0.7f, PictureY = NumberY - Award.PlateY * Size, PrizeY = -4.2f, RestScale = 0.65f;
    private const float RaysDegreesPerSecond = 14;

    private static readonly ParticleRecipe Sparkles = new(Art.Get("particles/sparkle"))
    {
        Burst = 14,
        Rate = 9,
        Area = new Vector2(11),
        Speed = (0.5f, 3),
        Tints = [Color.White, Palette.Yellow],
    };

    private readonly Node _fanfare, _prize;
    private readonly Sprite _rays;
    private readonly Button _collectButton;

    public WinLoseBadge(Award award, int coins, bool isPack = false)
    {
        _fanfare = Add(new Node(), 0, PictureY);
        _rays = _fanfare.Add(new Sprite(Art.Get("particles/rays")) { Fit = 22, Tint = Palette.Yellow });
        _fanfare.Add(Ui.Headline(award.Title, 1.8f, maxWidth: 23), 0, 6.8f);
        _fanfare.Add(new Particles(Sparkles)).Play();
        var picture = Add(award.Draw(Size), 0, PictureY);
        picture.Effects = PictureEffects.Halo;
        if (isPack)
            picture.Add(new Sprite(Art.Get("badges/complete")) { Fit = 3.4f }, 3.6f, 3.4f);
        _prize = Add(Ui.Pill(7.4f, 2.2f), 0, PrizeY);
        _prize.Add(Ui.Text(coins.ToText(), 1.4f), -0.9f, 0);
        _prize.Add(Ui.Icon("coin", 1.8f), 2.2f, 0);
        _collectButton = Add(Ui.Button("Collect", Tone.Green, CollectButtonPressed, 10), 0, PrizeY - 3.6f);
    }

    /// <summary>Ends when the player has pressed the collect button.</summary>
    public IEnumerator<Wait> AwaitCollection()
    {
        // Started but not waited for, so the loop below already watches for a press while the
        // badge grows.
        Start(this.ScaleFrom(0.3f, 1, 0.2f));
        while (_collectButton.Visible)
        {
            // Scaling by DeltaTime keeps the turn at 14 degrees a second at any frame rate.
            _rays.Rotation -= RaysDegreesPerSecond * DeltaTime;
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> GoToRest(Vector2 place)
    {
        _prize.Visible = _fanfare.Active = false;
        yield return Wait.Seconds(0.1f);
        // Shrinks alongside the slide; only the slide is waited for.
        Start(this.ScaleTo(RestScale, 0.9f));
        yield return Wait.For(this.SlideTo(place, 1));
        yield return Wait.Seconds(0.2f);
    }

    /// <summary>
    /// Hiding the button is the signal that ends the loop in AwaitCollection, so nothing else may
    /// hide it earlier.
    /// </summary>
    private void CollectButtonPressed() => _collectButton.Visible = false;
}
