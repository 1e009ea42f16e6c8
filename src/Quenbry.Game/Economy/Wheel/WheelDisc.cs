/*
 * Turns a face of prize slots in whole steps, four to a slot, and tells which slot is under the
 * pointer. All movement goes through TurnTo, which keeps _step within one turn and sets the face
 * and pointer from it. Fill must come before PrizeOnTop is read, since the prize array starts
 * empty. Spin is a routine, and the result is to be read once it has ended.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>The wheel itself: eight slots, clockwise from the top, that turn within a rim under a pointer.</summary>
internal sealed class WheelDisc : Node
{
    /// <summary>
    /// With eight slots a slot spans 45 degrees and a step 11.25, so 32 steps make a full turn. The
    /// whole-number division needs a slot count that divides 360.
    /// </summary>
    private const int Slots = GameModeAndLevel.WheelSlots, SlotDegrees = 360 / Slots;
    private const int StepsPerSlot = 4, FewestSteps = 60, MostSteps = 88;
    private const float StepDegrees = (float)SlotDegrees / StepsPerSlot, PointerFlick = -22;

    private readonly App _app;
    private readonly Node _face, _pointer, _jackpotSign;
    private readonly (Node Node, Sprite Picture, Label Caption)[] _slots = new (Node, Sprite, Label)[Slots];
    private LuckyWheelPrize[] _prizes = [];
    private int _step;

    public WheelDisc(App app)
    {
        _app = app;
        _face = Add(new Sprite(Art.Get("wheel/face")));
        for (var i = 0; i < Slots; i++)
        {
            var slot = _face.Add(new Node { Rotation = -i * SlotDegrees });
            var picture = slot.Add(new Sprite { Fit = 3.2f, Effects = PictureEffects.Halo }, 0, 5.1f);
            _slots[i] = (slot, picture, slot.Add(Ui.Headline("", 1.3f, maxWidth: 5), 0, 7.65f));
        }

        _jackpotSign = _face.Add(new Node());
        _jackpotSign.Add(new Sprite(Art.Get("wheel/jackpot")) { Rotation = 90, Fit = 6.2f }, 0, 5.6f);
        Add(new Sprite(Art.Get("wheel/rim")));
        Add(new Sprite(Art.Get("wheel/hub")));
        Lights = Add(new LuckyWheelLights());
        _pointer = Add(new Node(), 0, 11.3f);
        _pointer.Add(new Sprite(Art.Get("wheel/pointer")), 0, -0.7f);
    }

    public LuckyWheelLights Lights { get; }

    /// <summary>How far the wheel has been turned, counter-clockwise.</summary>
    public int Degrees
    {
        // Rounding to whole degrees loses no step: step 1 reads as 11, and setting 11 gives 0.98,
        // which rounds back to 1.
        get => (int)MathF.Round(_step * StepDegrees);
        set => TurnTo((int)MathF.Round(value / StepDegrees));
    }

    /// <summary>
    /// Gives the covered prize even when the jackpot sign is on top, so check IsJackpotOnTop as
    /// well.
    /// </summary>
    public LuckyWheelPrize PrizeOnTop => _prizes[SlotOnTop];

    public bool IsJackpotOnTop => JackpotSlot == SlotOnTop;

    /// <summary>The slot whose prize the jackpot sign covers, if any.</summary>
    public int? JackpotSlot
    {
        get;
        set
        {
            field = value;
            _jackpotSign.Visible = value is not null;
            _jackpotSign.Rotation = -(value ?? 0) * SlotDegrees;
            // A null value differs from every index, so without a jackpot all slots show.
            for (var i = 0; i < Slots; i++)
                _slots[i].Node.Visible = i != value;
        }
    }

    private int SlotOnTop => _step / StepsPerSlot;

    public void Fill(LuckyWheelPrize[] prizes, int? jackpotSlot)
    {
        (_prizes, JackpotSlot) = (prizes, jackpotSlot);
        foreach (var (slot, prize) in _slots.Zip(prizes))
            (slot.Picture.Picture, slot.Caption.Text) = (prize.Picture, prize.Caption);
    }

    /// <summary>Turns a random way, slows, and stops with a slot exactly under the pointer.</summary>
    public IEnumerator<Wait> Spin()
    {
        var steps = _app.Random.Between(FewestSteps, MostSteps);
        // Runs past the drawn count until a slot is aligned. From step 0 a draw of 61 ends after
        // 64 steps, which is step 0 again.
        for (var i = 0; i < steps || _step % StepsPerSlot != 0; i++)
        {
            TurnTo(_step + 1);
            if (_step % StepsPerSlot == 0)
                _app.Play(Sounds.WheelTick, 0.3f);
            yield return Wait.Seconds(StepSeconds(i, steps));
        }
    }

    private static float StepSeconds(int step, int steps)
    {
        // For 80 steps the waits are 0.03 seconds up to index 60, 0.05 up to 76 and 0.075 after
        // that.
        if (step > MathF.Round(0.95f * steps))
            return 0.075f;

        return step > MathF.Round(0.75f * steps) ? 0.05f : 0.03f;
    }

    private void TurnTo(int step)
    {
        const int FullTurn = Slots * StepsPerSlot;
        // The second remainder brings negative steps into range: -1 becomes 31.
        _step = (step % FullTurn + FullTurn) % FullTurn;
        _face.Rotation = _step * StepDegrees;
        // The pointer is knocked aside halfway between two slots and upright at the other steps.
        _pointer.Rotation = _step % StepsPerSlot == StepsPerSlot / 2 ? PointerFlick : 0;
    }
}
