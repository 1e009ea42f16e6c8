namespace Quenbry.Engine;

public interface IAnalytics
{
    /// <param name="done">Given the reason if the check for required consents failed, else null.</param>
    void Initialize(Action<string?> done);

    void ProvideOptInConsent(string identifier, bool consent);
}
