/*
 * Checks that a world can take in a new system while it is running its systems, in each of the
 * three phases. AddingSystem does the adding from the phase it was given, and the test then looks
 * for logged exceptions and missed runs.
 */
namespace Engine.Tests.Scene;

public sealed class SystemsAddedInStepTests
{
    /// <summary>Adds another system from inside one of its phases, as a contact that opens the first UI panel does.</summary>
    private sealed class AddingSystem(World world, string phase) : IWorldSystem
    {
        public int Runs;

        public void FixedStep(float dt) => Add("fixed");
        public void Update() => Add("update");
        public void LateUpdate() => Add("late");

        private void Add(string now)
        {
            if (now != phase) return;
            // Adds once, on the first run; the phase "none" matches no call, so the added system
            // stays idle.
            if (Runs++ == 0) world.AddSystem(new AddingSystem(world, "none"));
        }
    }

    [Theory]
    [InlineData("fixed")]
    [InlineData("update")]
    [InlineData("late")]
    public void A_system_added_while_the_systems_run_breaks_no_frame(string phase)
    {
        var test = new TestWorld();
        var first = new AddingSystem(test.World, phase);
        test.World.AddSystem(first);
        test.Step(2);
        Assert.Equal(0, test.World.ExceptionCount);
        Assert.Equal(2, first.Runs);
        Assert.NotNull(test.World.GetSystem<AddingSystem>());
    }
}
