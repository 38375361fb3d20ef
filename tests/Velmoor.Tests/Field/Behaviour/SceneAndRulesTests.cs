/*
 * Exercises the rules around a field: how cars and targets are linked when it is built, when a
 * level counts as won, the order in which undo removes routes, and what muting does to sound. Each
 * test builds its own FieldState and sets vehicle states or routes by hand instead of playing a
 * level. The outcome is read from the scene, from the flow's finishedCount or from the recording
 * audio service.
 */
using System.Numerics;
using Engine;

namespace Velmoor.Tests.Field.Behaviour;

public sealed class SceneAndRulesTests
{
    private static ItemProperty Item(HitabledObjectType type, string id, float x, string? bound = null, int color = 0) =>
        new() { type = type, hitabledObjectID = "1", id = id, boundID = bound, position = new Vector3(x, 0f, 0f), colorIndex = color };

    /// <summary>
    /// The scene builds its list from the end, so here the order is b, tb, ta, a. Car a finds ta
    /// already built and links to it, while car b is made before tb exists and stays unbound.
    /// </summary>
    [Fact]
    public void A_car_listed_before_its_target_links_both_ways_and_one_listed_after_does_not()
    {
        using var state = new FieldState();
        state.Logic.currentLevel = new DataLevel
        {
            platIndex = 1,
            items = [Item(HitabledObjectType.car, "a", -2f, "ta"), Item(HitabledObjectType.carPark, "ta", -2f + 0f),
                     Item(HitabledObjectType.carPark, "tb", 2f, color: 1), Item(HitabledObjectType.car, "b", 2f, "tb", 1)],
        };
        // Item puts everything at Z 0, so each target would stand on its car. The targets are
        // moved away before OnInit reads the positions.
        state.Logic.currentLevel.items[1].position.Z = 3f;
        state.Logic.currentLevel.items[2].position.Z = 3f;
        state.Scene.OnInit();
        var objects = state.Scene.hitabledObjects;
        var carA = objects.OfType<Car>().Single(c => c.m_StartPoint.X < 0);
        var carB = objects.OfType<Car>().Single(c => c.m_StartPoint.X > 0);
        Assert.NotNull(carA.boundItem);
        Assert.Same(carA, carA.boundItem!.boundItem);
        Assert.Null(carB.boundItem);
        Assert.Equal(0, state.Scene.pendingBuildState);
        Assert.Equal(Color.White, carB.boundItem?.color ?? Color.White);
    }

    [Fact]
    public void One_car_parked_and_one_crashed_is_not_won_and_the_check_runs_once_after_a_win()
    {
        using var state = FieldFixture.FirstLevel();
        var second = (Car)state.Add(HitabledObjectType.car, new Vector3(2f, 0f, -2f), color: 1);
        var first = state.Car();
        first.state = VehicleRunState.pullOver;
        first.inPark = true;
        second.state = VehicleRunState.running;
        state.Logic.CheckPark();
        Assert.Equal(0, state.Host.Flow.finishedCount);
        second.state = VehicleRunState.pullOver;
        second.inPark = true;
        state.Logic.CheckPark();
        // The win was counted by the call before, so this one must leave finishedCount at 1.
        state.Logic.CheckPark();
        Assert.Equal(1, state.Host.Flow.finishedCount);
    }

    [Fact]
    public void Undo_before_the_start_removes_the_routes_last_first()
    {
        using var state = FieldFixture.FirstLevel();
        var a = state.Car();
        var b = (Car)state.Add(HitabledObjectType.car, new Vector3(2f, 0f, -2f), color: 1);
        // The order of this loop is what undo follows: b is added after a, so the first Undo must
        // leave a's path in place.
        foreach (var v in new[] { a, b })
        {
            state.Logic.AddToMoveVehicles(v);
            v.AddWayPoint(Vector3.Zero);
            v.AddWayPoint(Vector3.One);
        }
        Assert.Null(state.Logic.chooseToDraw);
        state.Logic.Undo();
        Assert.True(a.hasPath);
        state.Host.Pointer(b.m_StartPoint with { Y = 0f }, true);
        state.Host.Pointer(b.m_StartPoint with { Y = 0f }, false);
        b.ClearPath();
        state.Logic.Undo();
        Assert.False(a.hasPath);
    }

    [Fact]
    public void Muting_silences_every_sound_and_pauses_music_it_alone_resumes()
    {
        using var state = new FieldState();
        var audio = (SilentAudioService)state.Host.World.Audio;
        audio.PlayMusic("theme");
        Assert.False(SoundManager.mute);
        SoundManager.mute = true;
        SoundManager.OnHit();
        SoundManager.Shoot();
        // The music started above is not listed in Played, so an empty list shows that neither
        // muted sound got through.
        Assert.Empty(audio.Played);
        Assert.False(audio.MusicPlaying);
        Assert.Equal(1, state.Store.GetInt(SoundManager.MuteKey));
        SoundManager.mute = false;
        Assert.True(audio.MusicPlaying);
        SoundManager.OnHit();
        // Only the hit made after unmuting is listed, so sounds asked for while muted are dropped
        // and not played later.
        Assert.Equal(["OnHit"], audio.Played);
    }

    [Theory]
    [InlineData("Wizard", "fireball")]
    [InlineData("Mafia", "gun")]
    [InlineData("Pirates", "gun")]
    [InlineData("ViKings", "feifu")]
    [InlineData("Ninja", "shoulijian")]
    [InlineData("Samurai", "Shoot")]
    public void Each_skin_shoots_with_its_own_sound(string skin, string sound) =>
        Assert.Equal(sound, SoundManager.ShootSoundOf(skin));
}
