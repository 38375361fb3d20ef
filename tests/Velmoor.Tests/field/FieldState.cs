using Engine;
using Velmoor.UI;
using Zorbel;
using Zorbel.UI;

namespace Velmoor.Tests.Field;

/// <summary>A headless play scene in the test's own run.</summary>
internal sealed class FieldState : IDisposable
{
    /// <summary>The run this fixture plays in: a fresh one, so nothing an earlier game of the test reaches it.</summary>
    public RunContext Run { get; } = RunContext.Begin();

    public FieldState(GameType mode = GameType.Normal, int seed = 3, IKeyValueStore? store = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        // a fixture for playing levels: the day's sign-in panel would cover the board
        Host = new HeadlessHost(Store, seed, mode, signInPrompt: false);
    }

    public IKeyValueStore Store { get; }
    public HeadlessHost Host { get; }
    public Logic Logic => Logic.Instance;
    public GameScene Scene => Host.Parts.GameScene;

    public void Dispose()
    {
        Host.Dispose();
    }
}
