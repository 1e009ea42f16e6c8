using Quenbry.Game.Frontend;
using Quenbry.Game.Play;
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;
using static Quenbry.Game.Levels.ChangeMakerLevelDesign;

namespace Quenbry.Game.ChangeMaker;

/// <summary>Brings in a drill's customers one by one, and hands its time and mistakes to the results.</summary>
public sealed class ChangeMakerGameControl(App app, Drill drill) : LevelControl
{
    private const float SecondsToFirstTotal = 1.75f, SecondsToResults = 3;

    /// <summary>The customer being served, counted from 1.</summary>
    public int customerNum { get; private set; } = 1;

    public int paymentMistakes { get; private set; }

    public int changeMistakes { get; private set; }

    public int manualChangeMistakes { get; private set; }

    /// <summary>Quitting is free. It switches the control off, or a drill about to end would still load its results.</summary>
    public WayOut WayOut =>
        new("Paused", "Menu", () => "If you leave now, this round's time will not count.", SceneId.EndlessModeMenu)
        {
            OnQuit = () => Active = false,
        };

    private CustomerManager Customers => drill.CustomerManager;

    public void startGame()
    {
        Customers.createCustomerList(TotalCustomers);
        app.Music.playMusic(MusicTrack.Game);
        state = GAME_PLAY;
        this.After(SecondsToFirstTotal, () =>
        {
            app.Ads.turnOnGamePlayTimer();
            app.Log($"Changemaker game at start of game gameplaytime = {app.Ads.gameplayTime}");
        });
        Start(enterCustomerRoutine());
    }

    public void increasePaymentMistake() => paymentMistakes++;

    public void increaseChangeMistake() => changeMistakes++;

    public void increaseManualChangeMistake() => manualChangeMistakes++;

    /// <summary>The customer has their change: the next one comes, or the drill ends.</summary>
    public void SeeCustomerOff() => Start(SeeOff());

    protected override void OnStart() => app.Ads.resetGamePlayTimer();

    // A round that has ended counts even if the window closes before its results come. Quitting switches this control off,
    // so that such a round does not count, as the pause menu warns.
    protected override void OnAppQuit()
    {
        if (IsOver && DrillTime.Keep(app.current, DrillTime.Of(ResultSheet.TotalSeconds(app.ScoreControl))))
            app.SaveLoad.Save();
    }

    private bool checkIfLastCustomer() => customerNum >= TotalCustomers;

    private IEnumerator<Wait> enterCustomerRoutine()
    {
        yield return Wait.Seconds(1);
        drill.CustomerCounter.Visible = true;
        drill.CustomerCounter.Text.Text = $"{customerNum}/{TotalCustomers}";
        Customers.CustomerEnter();
        yield return Wait.Seconds(0.75f);

        drill.CashRegisterDisplay.showTotal(drill.LevelDesign.getTotal(customerNum));
        yield return Wait.Seconds(0.1f);

        var kind = drill.LevelDesign.getPaymentType(customerNum);
        Customers.CustomerPay(kind);
        yield return Wait.For(drill.CashRegisterDisplay.paymentRoutine(kind));
    }

    private IEnumerator<Wait> SeeOff()
    {
        Customers.CustomerEmote(Emotion.CUSTOMER_NEUTRAL);
        yield return Wait.Seconds(0.2f);

        if (checkIfLastCustomer())
        {
            Customers.CustomerEmote(Emotion.CUSTOMER_MAKE_IT_RAIN);
            gameOver();
            yield break;
        }

        Customers.CustomerExit();
        nextCustomer();
        yield return Wait.Seconds(0.75f);
        drill.CashRegister.show();
    }

    private void nextCustomer()
    {
        customerNum++;
        Start(enterCustomerRoutine());
    }

    private void gameOver()
    {
        state = GAME_OVER;
        app.Music.pauseMusic();
        app.Ads.pauseGamePlayTimer();

        var results = app.ScoreControl;
        results.changeMakerTimePlayed = app.Ads.gameplayTime;
        results.changeMakerPaymentMistakesMade = paymentMistakes;
        results.changeMakerChangeMistakesMade = changeMistakes;
        results.changeMakerManualChangeMistakesMade = manualChangeMistakes;

        var time = $"Changemaker game at end of game gameplaytime = {app.Ads.gameplayTime}";
        app.Log(time);
        app.Log($"{time}     payment mistakes = {paymentMistakes}     change mistakes = {changeMistakes}"
            + $"     manual change mistakes = {manualChangeMistakes}");
        this.After(SecondsToResults, () => app.Load(SceneId.ChangeMakerResults));
    }
}
