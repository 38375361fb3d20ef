/*
 * Checks the scene pieces that are not items or figures: the path line, particle effects, emoji
 * bubbles, boards and islands. The tests share the PooledField set-up, and those about lifetimes
 * step the headless host through simulated seconds instead of waiting. Boards are instantiated
 * directly from the world's templates, while the line and the effects come from the pool.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Templates;

public sealed class SceneTemplateTests : IDisposable
{
    private readonly PooledField _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void The_path_line_spawns_with_its_line_renderer()
    {
        var line = _field.Spawn(FieldTemplates.DrawLineId).GetComponent<DrawLine>();
        Assert.NotNull(line!.m_Line);
    }

    public static TheoryData<string> EffectIds => new(FieldTemplates.EffectIds);

    [Theory]
    [MemberData(nameof(EffectIds))]
    public void An_effect_plays_its_own_system_and_goes_back_to_the_pool_when_it_has_died_out(string id)
    {
        var effect = _field.Spawn(id);
        var pro = effect.GetComponent<ParticlePro>()!;
        Assert.True(pro.m_InPool);
        Assert.Same(effect.GetComponent<ParticleSystem>(), pro.m_ParticleSystem);
        // The effect is started by hand here, and its return to the pool is then timed from its
        // own removeTime.
        pro.OnInit();
        Assert.True(pro.m_ParticleSystem!.IsPlaying);
        // The extra 0.05 seconds carries the clock past the removal moment, so the check does not
        // hang on the exact frame.
        _field.Host.StepSeconds(pro.removeTime + 0.05f);
        Assert.NotSame(_field.ItemLayer, effect.Transform.Parent);
        Assert.False(effect.ActiveInHierarchy);
    }

    [Fact]
    public void The_emoji_manager_shows_each_bubble_on_the_anchor_and_drops_it_after_two_seconds()
    {
        var manager = _field.Host.Parts.Emoji;
        Assert.Equal(EmojiBubbles.Names, manager.emoJiJsons.Select(e => e.name));
        var anchor = new SceneObject(_field.Host.World, "Anchor").Transform;
        // No frame passes between the calls, so all the bubbles exist together and the child order
        // must equal the order of showing.
        foreach (var name in EmojiBubbles.Names) manager.ShowEmoJI(name, anchor);
        Assert.Equal(EmojiBubbles.Names, Enumerable.Range(0, anchor.ChildCount).Select(i => anchor.GetChild(i).SceneObject.Name));
        Assert.All(Enumerable.Range(0, anchor.ChildCount), i => Assert.NotNull(anchor.GetChild(i).GetComponentInChildren<SpriteRenderer>()));
        _field.Host.StepSeconds(2.2f);
        Assert.Equal(0, anchor.ChildCount);
    }

    [Fact]
    public void A_board_is_solid_on_the_plat_layer_and_falls_through_at_its_empty_cells()
    {
        // Picking a board with at least one '.' keeps the empty-cell checks below from passing on
        // an empty list.
        var plat = Logic.dataPlats.Select(p => p.plat).First(p => p.cells.Any(r => r.Contains('.')));
        var board = SceneObject.Instantiate(_field.Host.World.Templates.Find(plat.name)!, null);
        Assert.NotNull(board.GetComponent<Plat>());
        var colliders = board.GetComponentsInChildren<BoxCollider>();
        var solid = colliders.Where(c => !c.IsTrigger).ToList();
        var empty = colliders.Where(c => c.IsTrigger).ToList();
        Assert.NotEmpty(solid);
        Assert.All(solid, c => Assert.Equal(LayerMask.Plat, c.SceneObject.Layer));
        // Each '.' needs its own trigger: rows "#.#" and "..#" would need 1 + 2 = 3.
        Assert.Equal(plat.cells.Sum(r => r.Count(ch => ch == '.')), empty.Count);
        Assert.All(empty, c => Assert.True(c.CompareTag(FieldTemplates.EmptyCellTag)));
        Assert.All(empty, c => Assert.NotEqual(LayerMask.Plat, c.SceneObject.Layer));
    }

    [Fact]
    public void The_islands_show_one_variant_and_another_on_each_new_show()
    {
        var islands = _field.Host.Parts.Islands;
        Assert.Equal(IslandModels.VariantNames, islands.m_Islands.Select(v => v.Name));
        var shown = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            islands.RandomShow();
            Assert.Single(islands.m_Islands, v => v.ActiveSelf);
            shown.Add(Array.FindIndex(islands.m_Islands, v => v.ActiveSelf));
        }
        // Six shows give five neighbouring pairs. Only direct repeats are forbidden, so 0, 1, 0
        // would pass.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
