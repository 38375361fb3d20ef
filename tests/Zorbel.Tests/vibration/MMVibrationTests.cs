/*
 * Checks the vibration switch, its storage and the pattern played for each HapticTypes value.
 * MMVibration.active is static and kept under "game.vibrate" in an inverted form: 1 means off, 0
 * means on, and a missing key counts as on. Shake plays only while the switch is on, and the
 * component opens and closes the haptics as it is enabled and disabled. The tests are independent
 * only if the cached switch does not outlive a TestWorld.
 */
using Engine;

namespace Zorbel.Tests.Vibration;

public class MMVibrationTests
{
    /// <summary>
    /// The casts reach the counters of the in-memory types and throw if the world holds any other
    /// implementation.
    /// </summary>
    private static MemoryKeyValueStore Store(TestWorld t) => (MemoryKeyValueStore)t.World.Settings;
    private static LoggingHaptics Haptics(TestWorld t) => (LoggingHaptics)t.World.Haptics;

    [Fact]
    public void A_fresh_install_has_vibration_on_and_stores_nothing_by_reading()
    {
        using var t = new TestWorld();

        Assert.True(MMVibration.active);
        Assert.False(t.World.Settings.HasKey("game.vibrate"));
    }

    [Fact]
    public void Switching_off_stores_1_and_switching_on_stores_0_each_once()
    {
        using var t = new TestWorld();

        MMVibration.active = false;
        // The fallback of -1 is neither stored value, so a missing key cannot pass for 0 or 1.
        Assert.Equal(1, t.World.Settings.GetInt("game.vibrate", -1));
        Assert.False(MMVibration.active);
        // Assigning the value already held must not write, so two assignments count as one write.
        MMVibration.active = false;
        Assert.Equal(1, Store(t).Writes);

        MMVibration.active = true;
        Assert.Equal(0, t.World.Settings.GetInt("game.vibrate", -1));
        Assert.Equal(2, Store(t).Writes);
    }

    [Fact]
    public void A_stored_1_reads_as_off_and_the_store_is_read_once()
    {
        using var t = new TestWorld();
        t.World.Settings.SetInt("game.vibrate", 1);

        Assert.False(MMVibration.active);
        // The store changes behind the switch, which must still report off because its first
        // reading is cached.
        t.World.Settings.SetInt("game.vibrate", 0);
        Assert.False(MMVibration.active);
    }

    [Fact]
    public void Shaking_does_nothing_while_vibration_is_off()
    {
        using var t = new TestWorld();
        MMVibration.active = false;

        // The loop includes common, so the plain vibration is muted too.
        foreach (var type in Enum.GetValues<HapticTypes>()) MMVibration.Shake(type);

        Assert.Equal(0, Haptics(t).Count);
    }

    public static TheoryData<HapticTypes, HapticPattern?> Patterns => new()
    {
        { HapticTypes.Selection, HapticPattern.Selection },
        { HapticTypes.Success, HapticPattern.Success },
        { HapticTypes.Warning, HapticPattern.Warning },
        { HapticTypes.Failure, HapticPattern.Failure },
        { HapticTypes.LightImpact, HapticPattern.LightImpact },
        { HapticTypes.MediumImpact, HapticPattern.MediumImpact },
        { HapticTypes.HeavyImpact, HapticPattern.HeavyImpact },
        { HapticTypes.common, null },
    };

    [Theory]
    [MemberData(nameof(Patterns))]
    public void Common_plays_the_plain_vibration_and_every_other_type_its_pattern(HapticTypes type, HapticPattern? played)
    {
        using var t = new TestWorld();
        // Puts a pattern into Last beforehand, so the null expected for common can only come from
        // the shake. This call is also the first of the two counted below.
        Haptics(t).Haptic(HapticPattern.None);

        MMVibration.Shake(type);

        Assert.Equal(2, Haptics(t).Count);
        Assert.Equal(played, Haptics(t).Last);
    }

    [Fact]
    public void The_component_holds_the_haptics_open_while_enabled()
    {
        using var t = new TestWorld();
        var vibration = new SceneObject("Vibration").AddComponent<MMVibration>();
        Assert.True(Haptics(t).IsInitialized);

        vibration.Enabled = false;
        Assert.False(Haptics(t).IsInitialized);

        vibration.Enabled = true;
        Assert.True(Haptics(t).IsInitialized);
    }
}
