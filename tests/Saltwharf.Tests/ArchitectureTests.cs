using System.Reflection;

namespace Saltwharf.Tests;

public sealed class ArchitectureTests
{
    [Theory]
    [InlineData("Saltwharf.Engine", false)]
    [InlineData("Saltwharf.Game", false)]
    [InlineData("Saltwharf.Content", false)]
    [InlineData("Saltwharf.Services", false)]
    [InlineData("Saltwharf.Desktop", true)]
    public void OnlyTheDesktopProgramKnowsTheGraphicsLibraries(string project, bool knows)
    {
        var references = Assembly.Load(project).GetReferencedAssemblies().Select(name => name.Name!).ToList();

        Assert.Equal(knows, references.Exists(name => name.Contains("Raylib")));
        Assert.Equal(knows, references.Exists(name => name.Contains("Skia")));
    }
}
