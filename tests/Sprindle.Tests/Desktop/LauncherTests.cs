using Sprindle.Desktop;

namespace Sprindle.Tests.Desktop;

public class LauncherTests
{
    /// <summary>The bench gives its measuring process what the launcher sets, so the two must not drift apart.</summary>
    [Fact]
    public void The_launcher_starts_the_app_with_what_the_bench_measures_it_with()
    {
        var launch = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Launcher", "run.sh"))
            .Single(line => line.Contains("exec dotnet "));
        var set = launch[..launch.IndexOf("exec dotnet ", StringComparison.Ordinal)].Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(NativeHeap.FromTheStart.Select(setting => $"{setting.Key}={setting.Value}").Order(), set.Order());
    }
}
