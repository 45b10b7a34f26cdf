/*
 * Checks how SystemOpener turns an address into a process start, and which addresses it turns
 * down.
 */
namespace Gearyard.Desktop.Tests;

/// <summary>The system's opener gets a web address as one argument, never through a shell, and nothing else at all.</summary>
public sealed class SystemOpenerTests
{
    [Fact]
    public void A_web_address_goes_to_xdg_open_as_one_argument_without_a_shell()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;
        // The query carries ;, & and $(x), which a shell would act on; inside one argument they
        // stay plain text.
        var address = new Uri("https://gearyard.example/rate?a=1;rm -rf ~&b=$(x)");
        var info = SystemOpener.StartInfo(address)!;
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([address.AbsoluteUri], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:a@b.example")]
    public void Anything_but_a_web_address_is_refused(string address)
    {
        // A refusal is a null from StartInfo and a message from Open, not an exception.
        Assert.Null(SystemOpener.StartInfo(new Uri(address)));
        Assert.Equal("not a web address", SystemOpener.Open(new Uri(address)));
    }
}
