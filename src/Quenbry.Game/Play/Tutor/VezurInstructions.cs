namespace Quenbry.Game.Play;

/// <summary>The tutor during a game. He shows one thing at a time: an instruction, a mistake, or a message to tap away.</summary>
public sealed class VezurInstructions : Node
{
    private const float MistakeSeconds = 1.6f;

    private readonly App _app;
    private readonly SpeechBox _box;
    private readonly Announcement _announcement;
    private readonly ContinueTouchArea _continueArea;

    // The instruction that follows the latest mistake.
    private Hint _hintToShow;
    private bool _isShowingWrongMessage;

    public VezurInstructions(App app)
    {
        _app = app;
        _box = Add(new SpeechBox());
        _announcement = Add(new Announcement());
        _continueArea = Add(new ContinueTouchArea(message =>
        {
            hideText();
            Continued?.Invoke(message);
        }));
    }

    /// <summary>Whatever he showed has gone, be it only to make way for something else.</summary>
    public event Action? Hidden;

    /// <summary>A message that waits for a tap has come up.</summary>
    public event Action<TapMessage>? Waiting;

    /// <summary>The player has tapped a message away.</summary>
    public event Action<TapMessage>? Continued;

    public bool IsShowing => _box.IsShowing || _announcement.Visible;

    public void showInstructions(Hint instructionNum)
    {
        hideText();
        if (TutorScript.Instructions.TryGetValue(instructionNum, out var speech))
            _box.Say(speech);
    }

    /// <summary>Names a mistake, and a little later tells how it is done. The two flags matter only to a wrong price.</summary>
    public void showWrongMessage(Hint hint, bool lastItem = false, bool barcode = false)
    {
        hideText();
        if (TutorScript.Mistakes.TryGetValue(hint, out var mistake))
        {
            _hintToShow = hint switch
            {
                HINT_WRONG_PRICE when barcode => HINT_SCAN_BARCODE,
                HINT_WRONG_PRICE when lastItem => HINT_MANUAL_LAST_PRICE,
                _ => mistake.FollowUp,
            };
            _box.NameMistake(mistake.Text, TutorScript.Instructions[_hintToShow].Spot);
        }

        _isShowingWrongMessage = true;
        Start(showHintRoutine());
    }

    /// <summary>Goes on from a mistake to its instruction at once.</summary>
    public void hideWrongMessage()
    {
        if (_isShowingWrongMessage)
            showInstructions(_hintToShow);
    }

    public void hideText()
    {
        StopAllRoutines();
        _isShowingWrongMessage = false;
        _box.Clear();
        _announcement.Visible = false;
        Hidden?.Invoke();
    }

    public void showFirstDayTimerPauseMessage() => AwaitTap(TapMessage.LEVEL_1_PAUSE_TIMER, TutorScript.FirstDayTimerPause);

    public void showFirstDayLastCustomerMessage() => AwaitTap(TapMessage.LEVEL_1_LAST_CUSTOMER,
        _app.current.IsTimed ? TutorScript.FirstDayLastCustomer : TutorScript.FirstDayLastCustomerUntimed);

    public void showEnergyMessage() => AwaitTap(TapMessage.ENERGY, TutorScript.MistakeAllotment);

    private IEnumerator<Wait> showHintRoutine()
    {
        yield return Wait.Seconds(MistakeSeconds);
        showInstructions(_hintToShow);
    }

    private void AwaitTap(TapMessage message, Speech speech)
    {
        _box.Clear();
        _announcement.Say(speech);
        _app.Ads.pauseGamePlayTimer();
        _continueArea.enableCanTouch(message);
        Waiting?.Invoke(message);
    }
}
