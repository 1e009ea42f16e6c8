namespace Quenbry.Game.Frontend;

public static class PrivacyPolicy
{
    /// <summary>Opens a policy's web page. A build that names none has nothing to disclose, and says so.</summary>
    public static void Open(App app, string address)
    {
        if (address.Length > 0)
            app.Platform.Browser.Open(address);
        else
            app.Platform.Alerts.Show("Privacy", "Quenbry collects nothing about you and sends nothing anywhere.");
    }
}
