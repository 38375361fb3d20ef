/*
 * Builds boards from the shipped plats and compares them with the cell text they come from, where
 * '#' is solid and '.' is empty. It also checks that meshes made ahead are reused, that tiles
 * alternate between two tints, and that the island sets show one variant and bob in place. The
 * tests that build something share one ModelWorld per test instance, which also moves time on.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Content;

public class BoardModelTests
{
    private readonly ModelWorld _world = new();

    /// <summary>
    /// Cases carry only the name, and each test finds its plat again with Single, so a duplicate
    /// name fails.
    /// </summary>
    public static TheoryData<string> PlatNames() => new(Plats().Select(p => p.name));

    private static PlatTemplate[] Plats()
    {
        var store = new ResourceStore(ResourceStore.FindContentRoot());
        DataAssets.RegisterContracts(store);
        return store.Load<DataPlats>(DataAssets.Plats)!.plats.Select(p => p.plat).ToArray();
    }

    [Theory]
    [MemberData(nameof(PlatNames))]
    public void The_board_covers_its_solid_cells_and_marks_every_empty_one(string name)
    {
        var plat = Plats().Single(p => p.name == name);

        var board = FieldContent.Board(_world.World, plat);

        var solidCells = plat.cells.Sum(r => r.Count(c => c == '#'));
        // One solid volume may span several cells, so its width is divided by the cell size: a box
        // three cells wide counts as 3. Only X is measured, so the sum fits boxes one cell deep.
        Assert.Equal(solidCells, board.Solid.Sum(m => (int)MathF.Round(m.Size.X / plat.cellSize)));
        Assert.All(board.Solid, m => Assert.Equal(LayerMask.Plat, m.Node.SceneObject.Layer));
        Assert.Equal(plat.cells.Sum(r => r.Count(c => c == '.')), board.Empty.Count);
        Assert.All(board.Empty, m =>
        {
            Assert.Equal("PlatEmpty", m.Node.SceneObject.Tag);
            Assert.True(m.IsTrigger);
            // The trigger's position is mapped back to a cell, so a trigger lying over a solid
            // cell fails even when the count is right.
            var (column, row) = plat.CellAt(m.Node.LocalPosition);
            Assert.True(board.IsEmpty(column, row));
        });
    }

    [Theory]
    [MemberData(nameof(PlatNames))]
    public void The_meshes_built_ahead_are_the_very_ones_a_build_of_the_board_then_draws(string name)
    {
        var plat = Plats().Single(p => p.name == name);

        var ahead = BoardModels.Meshes(plat);
        var drawn = FieldContent.Board(_world.World, plat).Root.GetComponentsInChildren<MeshRenderer>().Select(r => r.Mesh!).ToList();

        Assert.NotEmpty(drawn);
        Assert.Equal(drawn.Count, ahead.Count);
        // Compared by reference: an equal but newly built mesh would mean that the work done ahead
        // was wasted.
        Assert.All(drawn, mesh => Assert.Contains(ahead, a => ReferenceEquals(a, mesh)));
    }

    [Fact]
    public void Tiles_checker_in_two_tints_and_leave_gaps_at_empty_cells()
    {
        // Three by three cells with a hole in the middle leave 8 solid cells.
        var plat = new PlatTemplate { name = "Ring", cells = ["###", "#.#", "###"] };

        var board = FieldContent.Board(_world.World, plat);

        var light = board.Root.Transform.Find("TilesLight")!.SceneObject.GetComponent<MeshRenderer>()!;
        var dark = board.Root.Transform.Find("TilesDark")!.SceneObject.GetComponent<MeshRenderer>()!;
        Assert.NotEqual(light.SharedMaterial.Color, dark.SharedMaterial.Color);
        // One tile built alone gives the unit for the count: 8 tiles are expected over both tints,
        // and a tile laid over the hole would make it 9.
        var tile = Solids.BevelBox(new System.Numerics.Vector3(0.97f, BoardModels.TileThickness, 0.97f), 0.07f).TriangleCount;
        Assert.Equal(8 * tile, light.Mesh!.TriangleCount + dark.Mesh!.TriangleCount);
        // just under the surface the items stand on, so path lines lying on it show
        Assert.Equal(-BoardModels.TileSink, light.Bounds.Max.Y, 3);
    }

    [Fact]
    public void The_islands_come_in_three_variants_of_which_one_shows()
    {
        var set = FieldContent.Islands(_world.World);

        Assert.Equal(3, set.Variants.Count);
        Assert.Equal([true, false, false], set.Variants.Select(v => v.ActiveSelf));
        Assert.All(set.Variants, v => Assert.True(v.Transform.ChildCount >= 4));
    }

    [Fact]
    public void Islands_bob_around_their_own_spot()
    {
        var set = FieldContent.Islands(_world.World);
        var island = set.Variants[0].Transform.GetChild(0);
        var bob = island.Find("Bob")!;
        var heights = new List<float>();

        // Sixty steps of 1/30 second cover two seconds of motion.
        for (var i = 0; i < 60; i++)
        {
            _world.StepSeconds(1f / 30f);
            heights.Add(bob.Position.Y);
        }

        Assert.True(heights.Max() - heights.Min() > 0.05f);
        // The lowest point must stay near the island's own height, from 0.01 below to 0.2 above,
        // so a bob that drifts away fails.
        Assert.InRange(heights.Min(), island.Position.Y - 0.01f, island.Position.Y + 0.2f);
    }
}
