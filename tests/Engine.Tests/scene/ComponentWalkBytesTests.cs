namespace Engine.Tests.Scene;

/// <summary>
/// A walk over a built object's components in a rented list (a message, a switch off and on) allocates nothing,
/// however many components the object has: the world's rented lists were sized as objects gained components.
/// </summary>
[Collection(ProcessWide.Name)]
public sealed class ComponentWalkBytesTests
{
    public static TheoryData<string, int> Walks => new()
    {
        // the walk, the object's components besides its transform
        { "message", 12 },
        { "message", 40 },
        { "switch off and on", 12 },
        { "switch off and on", 40 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_walk_over_a_built_object_allocates_nothing(string walk, int components)
    {
        var test = new TestWorld();
        // the process's first walk loads what it uses, once per process
        Walk(Build(test.World, 1), walk);
        var obj = Build(test.World, components);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk(obj, walk);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(obj.GetComponents<Counter>(), c => Assert.Equal(1, walk == "message" ? c.Pings : c.Enables - 1));
        Assert.Equal(0, bytes);
    }

    private static SceneObject Build(World world, int components)
    {
        var obj = new SceneObject(world, "many");
        for (var i = 0; i < components; i++) obj.AddComponent<Counter>();
        obj.PrepareMessage(nameof(Counter.Ping));
        return obj;
    }

    private static void Walk(SceneObject obj, string walk)
    {
        if (walk == "message")
        {
            obj.SendMessage(nameof(Counter.Ping));
            return;
        }
        obj.SetActive(false);
        obj.SetActive(true);
    }

    private sealed class Counter : Behaviour
    {
        public int Pings { get; private set; }
        public int Enables { get; private set; }

        public void Ping() => Pings++;
        protected override void OnEnable() => Enables++;
    }
}
