using Fivefold.Desktop.Launch;

namespace Fivefold.Desktop.Tests;

public sealed class ParentConsoleTests
{
    /// <param name="withoutConsole">Windows started the program with no console, as it does a windowed one.</param>
    /// <param name="hasOutput">Its output was sent to a file or a pipe.</param>
    /// <param name="parent">The program that started it has a console: a command line did, a double click did not.</param>
    [Theory]
    [InlineData(true, false, true, true, true)]
    [InlineData(true, false, false, true, false)]
    [InlineData(true, true, true, false, false)]
    [InlineData(false, false, true, false, false)]
    public void AWindowedProgramJoinsTheConsoleItWasStartedFromUnlessItsOutputGoesElsewhere(
        bool withoutConsole,
        bool hasOutput,
        bool parent,
        bool tries,
        bool joins
    )
    {
        var host = new Host(withoutConsole, hasOutput, parent);
        Assert.Equal(joins, ParentConsole.Join(host));
        Assert.Equal(tries, host.Tried);
    }

    sealed class Host(bool withoutConsole, bool hasOutput, bool parent) : IConsoleHost
    {
        public bool Tried { get; private set; }

        public bool StartsWithoutConsole => withoutConsole;

        public bool HasOutput => hasOutput;

        public bool AttachToParent()
        {
            Tried = true;
            return parent;
        }
    }
}
