using Quenbry.Game.Play;
using Quenbry.Game.Scenes;
using static Quenbry.Game.Play.Emotion;

namespace Quenbry.Game.Register;

/// <summary>The end of a customer's turn: the receipt is printed, torn off and handed over, and the next one is called.</summary>
public sealed class Receipt : Node
{
    /// <summary>Where in the world the paper leaves the printer.</summary>
    public static readonly Vector2 Mouth = new(0, -10.675f);

    private const float PushSpeed = 180f / 32, TornY = -11.75f, HandedScale = 0.35f;

    private static readonly Vector2 receiptStartPos = new(0, -13.5f), receiptCustomerPos = new(-7.25f, 4.75f);
    private static readonly Vector2 AboveMouth = new(12, 40);
    private static readonly Color[] PaperColours = [Color.Hex(0xffd3e4), Color.Hex(0xcdeaff), Color.Hex(0xfff0a8)];

    private readonly Checkout _checkout;
    private readonly App _app;
    private readonly Node _window, _feed;
    private readonly ReceiptTouchArea _touchArea;
    private readonly AudioSource _motor;

    public Receipt(Checkout checkout)
    {
        (_checkout, _app, Order) = (checkout, checkout.App, Depths.Receipt + 1);
        Model = PrinterModel.Of(_app.current.receiptPrinterType);
        receiptColor = Model.HasColouredPaper ? PaperColours[_app.ScoreControl.GetReceiptColor()] : Palette.Paper;

        // The slip is whole from the first; what is still inside the printer is clipped away.
        var halfWindow = new Vector2(0, AboveMouth.Y / 2);
        _window = Add(new Node(), Mouth - receiptStartPos + halfWindow);
        _feed = _window.Add(new Node(), -halfWindow);
        _touchArea = Add(new ReceiptTouchArea(CutReceipt), Mouth - receiptStartPos);
        _motor = Add(new AudioSource(Model.Printing) { Loop = true, Volume = Model.PrintingVolume * _app.SoundVolume });
    }

    public PrinterModel Model { get; }

    public Color receiptColor { get; }

    /// <summary>Goes back into the printer, ready for the next slip.</summary>
    public void Show() => (Position, Scale, _window.ClipSize) = (receiptStartPos, 1, AboveMouth);

    /// <summary>Lays out a receipt with a line for each item, and prints it.</summary>
    public void CalculateReceipt(int totalItems) => Start(Print(_feed.Add(new ReceiptPaper(totalItems, receiptColor))));

    private IEnumerator<Wait> Print(ReceiptPaper paper)
    {
        // The motor prints all but the last block, which is then pushed out.
        const float lastBlock = ReceiptPaper.BlockLength;
        _motor.Play();
        yield return Wait.For(paper.Tween((paper.Length / lastBlock - 1) / Model.PrintSpeed, printed =>
        {
            paper.Y = float.Lerp(-paper.Length, -lastBlock, printed);
            if (DeltaTime > 0)
                _motor.Resume();
            else
                _motor.Pause();
        }));
        _motor.Stop();
        _app.Play(Sounds.PaperFeed, Model.PushVolume);
        yield return Wait.For(paper.SlideTo(Vector2.Zero, lastBlock / PushSpeed));
        yield return Wait.For(stopAndWait(paper));
    }

    private IEnumerator<Wait> stopAndWait(ReceiptPaper paper)
    {
        yield return Wait.Seconds(0.4f);
        _checkout.ReceiptPrinter.StopPrinting();
        _touchArea.SetCanMove(paper);
        if (_app.current.currentLevel <= Training.FirstDay && _checkout.Items.customerNum <= Training.LessonCustomers)
        {
            _checkout.VezurInstructions.showInstructions(HINT_RECEIPT);
            _checkout.HintFinger.ShowReceiptHint();
        }

        _checkout.BonusTracker.StartTimer(QuickStep.Receipt);
    }

    private void CutReceipt(ReceiptPaper paper)
    {
        _app.Play(Model.Tearing);
        _checkout.VezurInstructions.hideText();
        _checkout.HintFinger.StopFingerHint();
        Start(HandOver(paper));
        _checkout.ReceiptPrinter.ShowTopReceipt();
        _checkout.BonusTracker.CheckIfQuickReceipt();
    }

    private IEnumerator<Wait> HandOver(ReceiptPaper paper)
    {
        (Y, _window.ClipSize) = (TornY, null);
        _checkout.Emote(CUSTOMER_HAPPY);
        yield return Wait.Seconds(0.7f);
        Start(this.SlideTo(receiptCustomerPos, 0.5f));

        // It arrives hanging by its top edge, clear of the customer's face.
        Start(paper.SlideTo(receiptStartPos - Mouth - new Vector2(0, paper.Length), 0.5f));
        yield return Wait.For(this.ScaleTo(HandedScale, 0.5f));
        _app.Play(Sounds.Success);
        yield return Wait.Seconds(0.2f);

        _checkout.BonusTracker.Reset(QuickStep.Receipt);
        Reset(paper);
        _checkout.Emote(CUSTOMER_NEUTRAL);
        yield return Wait.Seconds(0.2f);

        if (_checkout.Items.checkIfLastCustomer())
            _checkout.Emote(CUSTOMER_MAKE_IT_RAIN);
        else
            yield return Wait.For(CallNextCustomer());
    }

    private void Reset(ReceiptPaper paper)
    {
        paper.Destroy();
        _checkout.ReceiptPrinter.Hide();
    }

    private IEnumerator<Wait> CallNextCustomer()
    {
        _checkout.CustomerManager.CustomerExit();
        if (_app.current.currentLevel == Training.FirstDay && _checkout.Items.customerNum == Training.LessonCustomers)
        {
            // The tap that closes this message brings the next customer.
            yield return Wait.Seconds(0.6f);
            _checkout.VezurInstructions.showFirstDayLastCustomerMessage();
            yield break;
        }

        _checkout.Items.nextCustomer();
        yield return Wait.Seconds(0.75f);
        if (_checkout.GameControl.state != GAME_OVER)
            _checkout.CashRegister.show();
    }
}
