/*
 * Passes one address per case to `Application.OpenAddress` and reads the outcome in two places,
 * the headless host's list of opened addresses and the driver's log messages.
 */
namespace Tarnhollow.Tests;

public class AddressTests
{
    /// <summary>
    /// Addresses come from translations, which anyone can edit; only pages and mails may reach the system.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/tarnhollow/news", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:tarnhollow@example.com?subject=Hello", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("example.com; rm -rf ~", false)]
    [InlineData("", false)]
    public void OnlyPagesAndMailsAreOpened(string address, bool opened)
    {
        var driver = Driver.ForScene(() => { });
        var host = (HeadlessHost)driver.Run.Host;

        Application.OpenAddress(address);
        // Both counts are checked, so a refusal must leave exactly one message as well as an
        // untouched host, and an opened page must leave none.
        Assert.Equal(opened ? 1 : 0, host.OpenedAddresses.Count);
        Assert.Equal(opened ? 0 : 1, driver.Messages.Count(message => message.Text.StartsWith("Refused to open")));
    }
}
