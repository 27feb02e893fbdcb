/*
 * Runs whole command lines through ToolsCommand, as the program does, and expects exit code 1 and
 * a single line of error that names the bad argument.
 */
namespace Sorting.Tests;

public sealed class ToolsCommandTests
{
    [Theory]
    [InlineData("dance", "'dance'")]
    [InlineData("levels check --sample 0", "--sample")]
    [InlineData("autoplay --levels -3", "--levels")]
    [InlineData("monkey --minutes many", "--minutes")]
    [InlineData("shots pictures --language xx", "'xx'")]
    [InlineData("shots pictures --height 20", "--height")]
    [InlineData("shots pictures --only nothing", "'nothing'")]
    [InlineData("bench --only nothing", "'nothing'")]
    [InlineData("bench --window --minutes 0", "--minutes")]
    [InlineData("shots FILE", "sorting-tools.dll")]
    [InlineData("autoplay --shots FILE", "sorting-tools.dll")]
    public void A_bad_argument_fails_with_one_line_that_names_it(string line, string named)
    {
        using var errors = new StringWriter();
        // FILE becomes the path of an existing file where a folder is wanted, so creating the
        // folder fails with an IOException, which is reported without a stack trace. It is
        // replaced after the split, so spaces in the path do no harm.
        string[] arguments = [.. line.Split(' ').Select(word => word == "FILE" ? typeof(ToolsCommand).Assembly.Location : word)];

        Assert.Equal(1, ToolsCommand.Run(arguments, errors));
        // Without TrimEnd the closing line break would yield a second, empty entry.
        Assert.Contains(named, Assert.Single(errors.ToString().TrimEnd().Split('\n')), StringComparison.Ordinal);
    }
}
