namespace Quenbry.Game.Economy;

/// <summary>The lives counter that takes the life still owed for an abandoned level.</summary>
public sealed class LevelsLivesUI(App app) : StockCounter(app, StockKind.Lives)
{
    /// <summary>Takes the life now, if it is still owed.</summary>
    public void checkIfLifeDecreased()
    {
        if (!App.ScoreControl.isLoseLife)
            return;
        App.ScoreControl.isLoseLife = false;
        StopAllRoutines();
        SpendAndSave();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (App.ScoreControl.isLoseLife)
            this.After(0.1f, () => FlyAway(checkIfLifeDecreased));
    }

    protected override void OnAppQuit() => checkIfLifeDecreased();
}
