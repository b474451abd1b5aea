// Opening a web address: only http(s) addresses reach the desktop's opener, as one argument, never through a shell.
using Blockfire.Game.Services;

namespace Blockfire.Game.Tests.Services;

public sealed class DesktopAddressOpenerTests : IDisposable
{
    private readonly GameHost host = GameHost.CreateHeadless();
    private readonly string folder = Directory.CreateTempSubdirectory("blockfire-opener-").FullName;

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("https://example.org/policy?a=1&b=2;echo hi", true)]
    [InlineData("http://example.org/more games", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void A_web_address_reaches_the_opener_as_one_argument_and_anything_else_is_refused(string address, bool opened)
    {
        var record = Path.Combine(folder, "args");
        var opener = Path.Combine(folder, "fake-open");
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$1\" > '{record}'\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        Assert.Equal(opened, new DesktopAddressOpener(opener).Open(address));

        if (opened)
        {
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!File.Exists(record) && DateTime.UtcNow < deadline) Thread.Sleep(20);
            Assert.Equal(["1", address], File.ReadAllLines(record));
        }
        else
        {
            Assert.False(File.Exists(record));
            Assert.True(host.Log.Contains("is not an http or https address; not opened"));
        }
    }

    [Fact]
    public void Without_an_opener_on_the_machine_a_log_line_says_so_and_nothing_else_happens()
    {
        Assert.False(new DesktopAddressOpener(Path.Combine(folder, "missing-opener")).Open("https://example.org/"));
        Assert.True(host.Log.Contains("is not available"));
    }
}
