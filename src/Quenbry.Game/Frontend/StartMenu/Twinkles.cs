namespace Quenbry.Game.Frontend;

/// <summary>Sparkles that come and go over an area for as long as the node lives.</summary>
public sealed class Twinkles : Node
{
    private readonly Particles _sparkles;

    public Twinkles(Vector2 area) => _sparkles = Add(new Particles(new ParticleRecipe(Art.Get("particles/sparkle"))
    {
        Rate = 4,
        Area = area,
        Speed = (0, 0.5f),
        Size = (0.9f, 1.7f),
        Tints = [Color.White, Palette.Cream],
    }));

    protected override void OnStart() => _sparkles.Play();
}
