/*
 * Builds the show behind a prize: turning rays, a glow and a burst of dust start with the node,
 * while a jackpot adds a title and rockets. The constructor adds the fixed pieces, and the rockets
 * wait for OnStart, which reads the flag kept from the constructor. From then on Update turns the
 * rays and the Fireworks routine runs beside it.
 */
namespace Quenbry.Game.Economy;

/// <summary>The turning rays and the sparks behind a prize, and the jackpot's title and fireworks.</summary>
internal sealed class PrizeEffects : Node, IUpdatable
{
    private const float RayDegreesPerSecond = 25, SecondsBetweenRockets = 0.35f;

    private static readonly Color[] Festive = [Palette.Yellow, Palette.Red, Palette.Blue, Palette.Green, Color.White];
    private static readonly Vector2[] Rockets = [new(-7, 14), new(8, -10), new(7, 16), new(-8, -12), new(0, -15)];

    private static readonly ParticleRecipe Dust = new(Art.Get("particles/sparkle"))
    {
        Burst = 22,
        Rate = 14,
        Speed = (6, 12),
        Size = (0.8f, 1.8f),
        Tints = [Palette.Yellow, Color.White],
    };

    private static readonly ParticleRecipe Firework = new(Art.Get("particles/spark"), Art.Get("particles/confetti"))
    {
        Burst = 30,
        Speed = (3, 8),
        Gravity = 6,
        Tints = Festive,
    };

    private readonly Sprite _rays;
    private readonly bool _isJackpot;

    public PrizeEffects(bool isJackpot)
    {
        _isJackpot = isJackpot;
        _rays = Add(new Sprite(Art.Get("particles/rays")) { Fit = 26, Tint = Palette.Yellow });
        Add(new Sprite(Art.Get("particles/glow")) { Fit = 20, Tint = Palette.Cream });
        Add(new Particles(Dust)).Play();
        if (isJackpot)
            Add(new Sprite(Art.Get("wheel/jackpot-title")) { Order = 1 }, 0, 10);
    }

    /// <summary>
    /// Scaling by DeltaTime keeps the speed the same at any frame rate: 25 degrees a second makes a
    /// full turn in 14.4 seconds.
    /// </summary>
    public void Update() => _rays.Rotation -= RayDegreesPerSecond * DeltaTime;

    protected override void OnStart()
    {
        if (_isJackpot)
            Start(Fireworks());
    }

    private IEnumerator<Wait> Fireworks()
    {
        // The loop has no end of its own. The remainder walks through the five places and starts
        // over, so i = 5 fires from the first again.
        for (var i = 0; ; i++)
        {
            Add(new Particles(Firework), Rockets[i % Rockets.Length]).Play();
            yield return Wait.Seconds(SecondsBetweenRockets);
        }
    }
}
