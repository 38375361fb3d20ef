using Xunit.Abstractions;
namespace Velmoor.Tests.Field.EndToEnd;
public sealed class Scratch(ITestOutputHelper output)
{
    [Fact]
    public void Debug()
    {
        using var s = new FieldState();
        s.Host.StartLevel();
        foreach (var o in s.Scene.hitabledObjects) output.WriteLine($"{o.Name} {o.type} {o.Transform.Position} bound={o.boundItem?.Name} start={o.m_StartPoint}");
        output.WriteLine($"vehicles {s.Logic.allCount} plat {s.Logic.currentLevel?.platIndex}");
    }
}
