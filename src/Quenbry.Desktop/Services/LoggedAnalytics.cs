namespace Quenbry.Desktop.Services;

/// <summary>Analytics that notes the player's consent in the log and sends nothing.</summary>
public sealed class LoggedAnalytics(Stage stage, ILog log) : IAnalytics
{
    public void Initialize(Action<string?> done) => stage.Post(() => done(null));

    public void ProvideOptInConsent(string identifier, bool consent) =>
        log.Write($"Analytics consent {identifier}: {(consent ? "given" : "refused")}. Nothing is sent either way.");
}
