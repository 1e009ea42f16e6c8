/*
 * Sets eight bulbs in a circle and animates them by swapping their pictures. The two chases and
 * the flash all start through Run, which stops the sequence before and puts the bulbs out, so they
 * never mix. The sequences loop without end, so the wheel has to call Reset to stop them.
 */
namespace Quenbry.Game.Economy;

/// <summary>The bulbs round the wheel's rim.</summary>
internal sealed class LuckyWheelLights : Node
{
    private const int Count = 8;
    private const float Radius = 9.9f;

    private static readonly Picture Off = Art.Get("wheel/light-off"), On = Art.Get("wheel/light-on");

    private readonly Sprite[] _lights = new Sprite[Count];

    public LuckyWheelLights()
    {
        for (var i = 0; i < Count; i++)
        {
            // Sine gives x and cosine y, so angles run clockwise from the top. The half step puts
            // the first bulb at 22.5 degrees and the others 45 apart.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / Count);
            _lights[i] = Add(new Sprite(Off), Radius * sin, Radius * cos);
        }
    }

    public void showDefaultLights() => Run(Chase(0.45f));

    public void SpinLights() => Run(Chase(0.1f));

    public void flashAllLights() => Run(Flash());

    public void Reset()
    {
        StopAllRoutines();
        // A sequence stopped during a wait leaves its bulbs lit, so they are put out here.
        SetAll(Off);
    }

    private void Run(IEnumerator<Wait> sequence)
    {
        Reset();
        Start(sequence);
    }

    private void SetAll(Picture picture)
    {
        foreach (var light in _lights)
            light.Picture = picture;
    }

    private IEnumerator<Wait> Chase(float seconds)
    {
        for (var i = 0; ; i = (i + 1) % Count)
        {
            _lights[i].Picture = On;
            yield return Wait.Seconds(seconds);
            _lights[i].Picture = Off;
        }
    }

    private IEnumerator<Wait> Flash()
    {
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            SetAll(On);
            yield return Wait.Seconds(0.3f);
            SetAll(Off);
        }
    }
}
