/*
 * Checks the palette symbols shown on a car's figure, its target and the end of its drawn line.
 * Each test starts from a fresh first level, sets the static switch or a colour, steps a frame or
 * moves the pointer so the symbols can follow, and then reads their index, sprite and placement.
 * The car is the way in: its shooter, bound item and draw line each carry a symbol among their
 * children.
 */
using System.Numerics;
using Velmoor.Content;
using Velmoor.Tests.Field;

namespace Velmoor.Tests.Comforts;

public sealed class FieldSymbolTests : IDisposable
{
    private readonly FieldState _state;

    public FieldSymbolTests()
    {
        _state = FieldFixture.FirstLevel();
    }

    public void Dispose()
    {
        _state.Dispose();
    }

    private static PaletteSymbol SymbolOf(Engine.Scenes.Component owner) => owner.SceneObject.GetComponentInChildren<PaletteSymbol>()!;

    private (PaletteSymbol figure, PaletteSymbol target, PaletteSymbol line) Symbols()
    {
        var car = _state.Car();
        return (SymbolOf(car.shooter!), SymbolOf(car.boundItem!), SymbolOf(car.drawLine!));
    }

    /// <summary>
    /// Gives -1 when no palette colour matches, which is why callers check the index before relying
    /// on it.
    /// </summary>
    private int PaletteIndexOf(Engine.Mathematics.Color color) => Array.FindIndex(Logic.dataGame!.carColors!, c => CarPark.isSameColor(c, color));

    /// <summary>
    /// Leaves the pointer held after six moves of 0.2 along x, so the path is 1.2 long and the car
    /// has not been let go to drive along it.
    /// </summary>
    private void DrawWithoutRelease()
    {
        var start = _state.Car().m_StartPoint with { Y = 0f };
        _state.Host.Pointer(start, true);
        for (var i = 1; i <= 6; i++) _state.Host.Pointer(start + new Vector3(0.2f * i, 0f, 0f), true);
    }

    [Fact]
    public void Symbols_are_hidden_while_the_switch_is_off()
    {
        DrawWithoutRelease();
        var (figure, target, line) = Symbols();
        Assert.All(new[] { figure, target, line }, s =>
        {
            Assert.False(s.m_Sprite!.Enabled);
            // An index of -1 means that no symbol is shown, as distinct from 0, the first palette
            // entry.
            Assert.Equal(-1, s.shownIndex);
        });
    }

    [Fact]
    public void With_the_switch_on_figure_target_and_line_end_show_the_symbol_of_their_palette_colour_and_go_when_it_is_off()
    {
        var car = _state.Car();
        var index = PaletteIndexOf(car.color);
        Assert.True(index >= 0);
        SymbolSettings.on = true;
        // The switch is only a setting; the symbols take it up when a frame runs, so the asserts
        // must come after this step.
        _state.Host.Step();
        var (figure, target, line) = Symbols();
        Assert.Equal(index, figure.shownIndex);
        Assert.Equal(index, target.shownIndex);
        Assert.Same(SymbolSprites.For(index), figure.m_Sprite!.Sprite);
        Assert.Equal(-1, line.shownIndex); // no path yet

        DrawWithoutRelease();
        Assert.Equal(index, line.shownIndex);
        // The line's symbol has to sit on the last point of the path. Only x and z are compared,
        // so its height is left free.
        var end = car.drawLine!.m_Line!.GetWorldPosition(car.drawLine.pointCount - 1);
        Assert.Equal(end.X, line.Transform.Position.X, 3);
        Assert.Equal(end.Z, line.Transform.Position.Z, 3);

        SymbolSettings.on = false;
        _state.Host.Step();
        Assert.All(new[] { figure, target, line }, s => Assert.False(s.m_Sprite!.Enabled));
    }

    [Fact]
    public void A_symbol_lies_flat_at_the_front_of_its_base_whichever_way_the_owner_is_turned()
    {
        SymbolSettings.on = true;
        var park = (CarPark)_state.Car().boundItem!;
        // At 135 degrees a symbol that turned with its owner would end up elsewhere. The asserts
        // want it on the world's negative z side with its up axis along positive z, whatever the
        // owner's angle.
        park.SetStartAngle(new Vector3(0f, 135f, 0f));
        _state.Host.Step();
        var symbol = SymbolOf(park).Transform;
        var offset = symbol.Position - park.Transform.Position;
        Assert.True(offset.Z < -0.3f && MathF.Abs(offset.X) < 0.01f, $"offset {offset}");
        Assert.True(Vector3.Distance(symbol.Up, Vector3.UnitZ) < 0.01f, $"up {symbol.Up}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void A_change_of_colour_changes_the_symbol_and_a_colour_outside_the_palette_shows_none(int other)
    {
        SymbolSettings.on = true;
        var park = (CarPark)_state.Car().boundItem!;
        park.color = Logic.dataGame!.carColors![other];
        _state.Host.Step();
        Assert.Equal(other, SymbolOf(park).shownIndex);
        Assert.Same(SymbolSprites.For(other), SymbolOf(park).m_Sprite!.Sprite);

        // This mid grey stands for a colour outside the palette. The symbol was visible a moment
        // ago, so the assert proves that it is taken away again, not merely never shown.
        park.color = new Engine.Mathematics.Color(0.5f, 0.5f, 0.5f);
        _state.Host.Step();
        Assert.False(SymbolOf(park).m_Sprite!.Enabled);
    }

    [Fact]
    public void The_symbol_does_not_touch_the_matching_colour_of_figure_target_or_line()
    {
        var car = _state.Car();
        // The four colours are taken as one tuple, so a single comparison after switching on and
        // drawing catches a change in any of them.
        var before = (car.color, car.shooter!.color, car.boundItem!.color, car.drawLine!.color);
        SymbolSettings.on = true;
        DrawWithoutRelease();
        Assert.Equal(before, (car.color, car.shooter.color, car.boundItem.color, car.drawLine.color));
    }
}
