/*
 * Passes addresses to WebBrowser with a delegate that records the page instead of opening it: http
 * and https addresses arrive normalised, while the file address, path, option and empty text leave
 * the record null.
 */
using Quenbry.Desktop.Services;

namespace Quenbry.Desktop.Tests.Services;

public sealed class WebBrowserTests
{
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebPagesReachTheSystem(string address, string? expected)
    {
        string? opened = null;
        new WebBrowser(new HeadlessGame(), page => (opened = page) is not null).Open(address);
        Assert.Equal(expected, opened);
    }
}
