namespace Quenbry.Engine;

/// <summary>What a particle effect throws out. Each pair is the range of a random draw.</summary>
public sealed record ParticleRecipe(params Picture[] Pictures)
{
    /// <summary>How many are thrown at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more follow each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box around the node in which they appear.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (2, 5);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width in world units.</summary>
    public (float Min, float Max) Size { get; init; } = (0.8f, 1.4f);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-90, 90);

    public float Gravity { get; init; }

    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];
}

/// <summary>A particle effect. Its particles move with the node and fade at the end of their lives.</summary>
public sealed class Particles(ParticleRecipe recipe) : Visual, IUpdatable
{
    private const float FadingShare = 0.3f;

    private readonly List<Particle> _particles = new(recipe.Burst + (int)(recipe.Rate * recipe.Lifetime.Max) + 2);
    private float _secondsLeft, _owed;

    public override Box? Bounds => _particles.Count == 0 ? null : Box.Around(Vector2.Zero, recipe.Area);

    public void Play()
    {
        _secondsLeft = recipe.Duration;
        _owed = recipe.Burst;
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => (_secondsLeft, _owed) = (0, 0);

    public void Update()
    {
        if (_secondsLeft > 0)
        {
            _secondsLeft -= DeltaTime;
            _owed += recipe.Rate * DeltaTime;
        }

        for (; _owed >= 1; _owed--)
            _particles.Add(Throw(Stage.CosmeticRandom));

        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i] with { Age = _particles[i].Age + DeltaTime };
            if (particle.Age < particle.Lifetime)
                _particles[i] = particle;
            else
                _particles.RemoveAt(i);
        }
    }

    public override void Draw(ICanvas canvas, in Placement place)
    {
        var toScreen = place.ToScreen;
        foreach (var particle in _particles)
        {
            var age = particle.Age;
            var position = particle.Origin + particle.Velocity * age - Vector2.UnitY * (recipe.Gravity * age * age / 2);
            var matrix = Matrix3x2.CreateScale(particle.Size / particle.Picture.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age)) * Matrix3x2.CreateTranslation(position);
            var alpha = MathF.Min(1, (1 - age / particle.Lifetime) / FadingShare);
            canvas.DrawPicture(particle.Picture, PictureEffects.None, particle.Tint.Fade(alpha * place.Alpha), matrix * toScreen);
        }
    }

    private Particle Throw(RandomSource random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(recipe.Direction)));
        var origin = recipe.Area * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f)));
        return new Particle(
            random.Pick(recipe.Pictures), random.Pick(recipe.Tints), origin, new Vector2(cos, sin) * Within(recipe.Speed),
            Within(recipe.Size), Within(recipe.Spin), Within(recipe.Lifetime), Age: 0);

        float Within((float Min, float Max) range) => random.Between(range.Min, range.Max);
    }

    private readonly record struct Particle(
        Picture Picture, Color Tint, Vector2 Origin, Vector2 Velocity, float Size, float Spin, float Lifetime, float Age);
}
