namespace Quenbry.Game.Progress;

/// <summary>Stands beside the consent question: starts the analytics service and passes on the player's answer.</summary>
public sealed class Analytics(App app) : Node
{
    private const string ConsentIdentifier = "analytics";

    public void OptIn() => Answer(true);

    public void OptOut() => Answer(false);

    protected override void OnStart() => app.Platform.Analytics.Initialize(failure =>
    {
        if (failure is not null)
            app.Log(failure);
    });

    private void Answer(bool consent)
    {
        app.Platform.Analytics.ProvideOptInConsent(ConsentIdentifier, consent);
        app.Preferences.SetString(PreferenceKeys.AnalyticsConsent, consent.ToString());
    }
}
