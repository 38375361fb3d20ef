/*
 * Checks how the scene builder turns a level's item list into field objects. Most tests pass a
 * hand-made list to `Built`, or set `currentLevel` and call `OnInit`, then find the results by
 * start position through `At`. The list is walked from its last item to its first, and that order
 * decides which links succeed, which duplicate survives and how the scene lists are sorted. Others
 * start from the first level to check item colours and `Clear`. The last test rebuilds one state
 * repeatedly to see when the board is kept, replaced or removed.
 */
using System.Numerics;
using Engine;
using static Velmoor.Tests.Field.FieldFixture;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class SceneBuilderTests
{
    /// <summary>
    /// Matches X and Z within 0.001 and ignores height. `Single` throws when no object or more than
    /// one starts there, so items in a test need distinct start points.
    /// </summary>
    private static HitabledObject At(FieldState state, float x, float z) =>
        state.Scene.hitabledObjects.Single(o => MathF.Abs(o.m_StartPoint.X - x) < 1e-3f && MathF.Abs(o.m_StartPoint.Z - z) < 1e-3f);

    [Fact]
    public void Items_are_built_from_the_last_to_the_first_and_a_link_needs_its_partner_later_in_the_list()
    {
        // The two pairs are mirrored: car "a" is listed before its target "ta", while car "b" is
        // listed after its target "tb".
        using var state = Built(GameType.Normal, 1,
            Item(HitabledObjectType.car, -2f, -3f, "a", 0, "ta"), Item(HitabledObjectType.carPark, -2f, 3f, "ta", 0),
            Item(HitabledObjectType.carPark, 2f, 3f, "tb", 1), Item(HitabledObjectType.car, 2f, -3f, "b", 1, "tb"));
        var (a, ta, tb, b) = (At(state, -2f, -3f), At(state, -2f, 3f), At(state, 2f, 3f), At(state, 2f, -3f));
        // Creation order is the reverse of the list.
        Assert.Equal([b, tb, ta, a], state.Scene.hitabledObjects);
        // "ta" already exists when "a" is built, so the link is made on both sides. When "b" is
        // built "tb" does not exist yet, and its later arrival does not repair the link.
        Assert.Same(ta, a.boundItem);
        Assert.Same(a, ta.boundItem);
        Assert.Null(b.boundItem);
        Assert.Null(tb.boundItem);
    }

    [Fact]
    public void A_build_ends_with_empty_build_lists_white_pusher_lines_and_car_lines_in_the_car_colour()
    {
        // Colour index 3 is shared by the car and its target, and the truck gets index 5, so a
        // truck line that took the palette would not come out white.
        using var state = Built(GameType.Normal, 1,
            Item(HitabledObjectType.car, -2f, -3f, "a", 3, "ta"), Item(HitabledObjectType.carPark, -2f, 3f, "ta", 3),
            Item(HitabledObjectType.truck, 2f, -3f, "t", 5));
        var car = (Vehicle)At(state, -2f, -3f);
        var truck = (Vehicle)At(state, 2f, -3f);
        Assert.Equal(0, state.Scene.pendingBuildState);
        Assert.Equal(Logic.dataGame!.carColors![3], car.color);
        Assert.Equal(car.color, car.drawLine!.color);
        Assert.Equal(Color.White, truck.drawLine!.color);
        // Vehicles are registered in build order too, so the truck, listed last, comes first.
        Assert.Equal([truck, car], state.Logic.allVehicles);
    }

    [Fact]
    public void A_repeated_id_builds_only_the_later_listed_item()
    {
        // Both walls use the id "w". The one at x = 2 is listed later, is reached first by the
        // backward walk and keeps the id; the one at x = -2 is then left out.
        using var state = Built(GameType.Normal, 1,
            Item(HitabledObjectType.car, 0f, -3f, "a", 0, "t"), Item(HitabledObjectType.carPark, 0f, 3f, "t", 0),
            Item(HitabledObjectType.wall, -2f, 0f, "w"), Item(HitabledObjectType.wall, 2f, 0f, "w"));
        Assert.Single(state.Scene.hitabledObjects, o => o.type == HitabledObjectType.wall);
        Assert.Equal(2f, state.Scene.hitabledObjects.Single(o => o.type == HitabledObjectType.wall).m_StartPoint.X, 3);
    }

    [Fact]
    public void Two_cars_of_one_colour_log_the_error_with_the_index_and_both_are_built()
    {
        using var state = FieldFixture.FirstLevel();
        using var probe = new FieldProbe(state);
        // The level is swapped by hand after the probe is attached, so the error logged by
        // `OnInit` is caught.
        state.Logic.currentLevel = new DataLevel
        {
            platIndex = 1,
            items = [Item(HitabledObjectType.car, -2f, -3f, "a", 4), Item(HitabledObjectType.car, 2f, -3f, "b", 4)],
        };
        state.Scene.OnInit();
        // The logged text says that several cars use the same colour, followed by a comma and the
        // shared index, here 4. It is only a report: both cars still count below.
        Assert.Equal(["多辆车使用同一个颜色！,4"], probe.Errors);
        Assert.Equal(2, state.Logic.allCount);
    }

    [Theory]
    [InlineData("coin", 173f, 183f, 61f)]
    [InlineData("key", 173f, 183f, 61f)]
    [InlineData("box", 203f, 199f, 160f)]
    [InlineData("wall", 195f, 187f, 187f)]
    public void Pickups_boxes_and_walls_take_their_fixed_colour_whatever_their_index(string kind, float r, float g, float b)
    {
        using var state = FieldFixture.FirstLevel();
        // Index 2 would select a palette entry for other kinds, so an item that wrongly followed
        // its index would show up here.
        var item = state.Add(Enum.Parse<HitabledObjectType>(kind), new Vector3(2f, 0f, 0f), color: 2);
        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, 1f), item.color);
    }

    /// <summary>
    /// An index of -1 means no palette entry and gives white; 2 reads `carColors[2]`.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(2, true)]
    public void Other_items_are_white_without_an_index_and_take_the_palette_entry_with_one(int index, bool fromPalette)
    {
        using var state = FieldFixture.FirstLevel();
        var item = state.Add(HitabledObjectType.carPark, new Vector3(2f, 0f, 0f), color: index);
        Assert.Equal(fromPalette ? Logic.dataGame!.carColors![index] : Color.White, item.color);
    }

    [Fact]
    public void Outside_challenge_mode_a_car_lists_no_targets_and_in_it_each_target_names_its_car_or_the_car_lists_them()
    {
        // "early" comes before the car and names it by id, while the car itself lists "late",
        // "early" and "late" again. Building backwards, "late" exists when the car looks it up,
        // but "early" does not and has to attach itself afterwards.
        ItemProperty[] items =
        [
            Item(HitabledObjectType.carPark, -2f, 0f, "early", 0, "car"),
            Item(HitabledObjectType.car, 0f, -3f, "car", 0, "", "late", "early", "late"),
            Item(HitabledObjectType.carPark, 2f, 0f, "late", 0),
        ];
        using (var normal = Built(GameType.Normal, 1, items))
            Assert.Empty(((Car)At(normal, 0f, -3f)).boundItems);
        using var challenge = Built(GameType.Challenge, 1, items);
        var car = (Car)At(challenge, 0f, -3f);
        // "late" comes first because the car finds it while being built, and "early" follows when
        // it is built. The doubled "late" yields one entry.
        Assert.Equal([At(challenge, 2f, 0f), At(challenge, -2f, 0f)], car.boundItems);
    }

    [Fact]
    public void Clearing_the_field_removes_the_board_every_item_and_every_line()
    {
        using var state = FieldFixture.FirstLevel();
        // Items and line objects are copied out first, because after `Clear` the scene's own list
        // is empty and could no longer lead to them.
        var items = state.Scene.hitabledObjects.ToList();
        var lines = items.OfType<Vehicle>().Select(v => v.drawLine!.SceneObject).ToList();
        state.Scene.Clear();
        Assert.Empty(state.Scene.hitabledObjects);
        Assert.Null(state.Scene.plat);
        Assert.All(items, o => Assert.False(o.SceneObject.ActiveInHierarchy));
        Assert.All(lines, l => Assert.False(l.ActiveInHierarchy));
    }

    [Fact]
    public void A_level_on_the_same_board_keeps_it_and_builds_its_own_items_while_another_board_replaces_it()
    {
        using var state = Built(GameType.Normal, 1, Item(HitabledObjectType.car, -2f, -3f, "a", 0));
        var first = state.Scene.plat!.SceneObject;
        // Names are compared as well as indices, since two plat entries may use the same board,
        // and such a pair would not force a replacement. `First` throws if there is no other
        // usable board.
        var other = Enumerable.Range(0, Logic.dataPlats.Length).First(i => i != 1 && Logic.dataPlats[i].plat is { IsUsable: true } p && p.name != Logic.dataPlats[1].plat.name);

        Rebuild(state, 1, Item(HitabledObjectType.carPark, 2f, 3f, "t", 1), Item(HitabledObjectType.car, 2f, -3f, "b", 1, "t"));
        Assert.Same(first, state.Scene.plat!.SceneObject);
        Assert.True(first.ActiveInHierarchy);
        // The old car is gone and the new items stand in reverse list order, although the board
        // object stayed the same.
        Assert.Equal([(2f, -3f), (2f, 3f)], state.Scene.hitabledObjects.Select(o => (o.m_StartPoint.X, o.m_StartPoint.Z)));

        Rebuild(state, other, Item(HitabledObjectType.car, -2f, -3f, "a", 0));
        Assert.NotSame(first, state.Scene.plat!.SceneObject);
        Assert.False(first.IsAlive());
        Assert.Equal(Logic.dataPlats[other].plat.name, state.Scene.plat.SceneObject.Name);

        // With no level set, `OnInit` only tears down: neither board nor items remain.
        state.Logic.currentLevel = null;
        state.Scene.OnInit();
        Assert.Null(state.Scene.plat);
        Assert.Empty(state.Scene.hitabledObjects);
    }

    /// <summary>
    /// Runs a second build on a living state, which `Built` cannot do as it returns a new one. Two
    /// frames pass before the caller checks the result.
    /// </summary>
    private static void Rebuild(FieldState state, int platIndex, params ItemProperty[] items)
    {
        state.Logic.currentLevel = new DataLevel { platIndex = platIndex, items = items.ToList() };
        state.Scene.OnInit();
        state.Host.Step(2);
    }
}
