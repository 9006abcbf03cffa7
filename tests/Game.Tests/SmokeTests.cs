namespace Game.Tests;

public class SmokeTests
{
    [Fact]
    public void HeadlessStartExitsCleanly() => Assert.Equal(0, Brevanollo.Program.Main(["--headless"]));
}
