/*
 * Ends nested lifetimes in one run and reads the order of their actions from the letters collected
 * in a string.
 */
using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Tests.Foundation;

public sealed class LifetimeTests
{
    [Fact]
    public void Actions_and_children_end_once_newest_first_even_if_one_fails()
    {
        using var app = Player.Bare();
        var ended = "";
        var parent = new LifetimeDefinition();
        parent.Add(() => ended += "A");
        LifetimeDefinition.DefineDependant(parent).Add(() => ended += "X");
        var early = LifetimeDefinition.DefineDependant(parent);
        early.Add(() => ended += "E");
        parent.Add(() => throw new IOException("stuck"));
        parent.Add(parent.Terminate);
        parent.Add(() => ended += "B");
        Lifetime.Eternal.Add(() => ended += "never");
        app.ExpectError("stuck");

        // early gives E. The parent then runs B, is unmoved by the call to itself, reports the
        // failure and goes on to X and A. early is not ended twice, and late does not run, even on
        // Dispose.
        early.Terminate();
        parent.Terminate();
        parent.Add(() => ended += "late");
        parent.Dispose();
        LifetimeDefinition.Eternal.Terminate();

        Assert.Equal("EBXA", ended);
        Assert.True(parent.IsTerminated && !LifetimeDefinition.Eternal.IsTerminated);
    }
}
