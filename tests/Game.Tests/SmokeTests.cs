namespace Game.Tests;

// Starts an engine host, so it never runs beside other tests that do.
[Collection("Engine")]
public class SmokeTests
{
    [Fact]
    public void HeadlessStartExitsCleanly() => Assert.Equal(0, Brevanollo.Program.Main(["--headless"]));
}
