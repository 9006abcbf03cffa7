/*
 * Checks that the engine assembly loads and gives its expected name.
 */
namespace Engine.Tests;

public class SmokeTests
{
    [Fact]
    public void EngineAssemblyLoads() => Assert.Equal("Brevanollo Engine", EngineInfo.Name);
}
