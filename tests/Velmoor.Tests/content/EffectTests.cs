/*
 * Steps a ModelWorld through the life of the particle effects: a burst must show particles at once
 * and be gone by its remove time, while flames burn for as long as their object is active.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Content;

public class EffectTests
{
    private readonly ModelWorld _world = new();

    public static TheoryData<string> EffectNames() => new(FieldEffects.Names);

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_bursts_and_has_died_out_by_its_remove_time(string name)
    {
        var effect = ShippedContent.Field.Effects[name](_world.World);
        Assert.Equal(name, effect.Root.Name);
        Assert.Same(effect.Root, effect.System.SceneObject);
        // Clearing before playing restarts the burst from a known empty state.
        effect.System.Clear();
        effect.System.Play();

        _world.StepSeconds(1f / 60f);
        var alive = effect.Root.GetComponentsInChildren<ParticleSystem>().Sum(p => p.ParticleCount);
        Assert.True(alive > 0);
        _world.StepSeconds(effect.RemoveTime);

        // Children count as well, so a slow child system would fail here even after the root had
        // finished.
        Assert.False(effect.System.IsAlive(withChildren: true));
    }

    [Fact]
    public void The_four_effects_look_different()
    {
        // Two effects may share a colour, a texture or a shape, as long as the three together
        // differ.
        var colours = FieldEffects.Names.Select(n => FieldEffects.Build(_world.World, n))
            .Select(e => (e.System.StartColor, e.System.SharedMaterial.MainTexture, e.System.Shape.Kind)).ToList();

        Assert.Equal(colours.Count, colours.Distinct().Count());
    }

    [Fact]
    public void Flames_keep_burning_while_shown_and_stop_when_hidden()
    {
        var parent = new SceneObject(_world.World, "Holder");
        var flames = ModelEffects.Flames(parent.Transform, "Fire", default, 1f);
        var system = flames.GetComponent<ParticleSystem>()!;

        flames.SetActive(true);
        _world.StepSeconds(3f);
        Assert.True(system.ParticleCount > 0);

        flames.SetActive(false);
        // No step is taken after hiding, so deactivation itself must remove the particles.
        Assert.Equal(0, system.ParticleCount);
    }
}
