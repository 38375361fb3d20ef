using System.Collections;

namespace Engine.Tests.Scheduling;

/// <summary>A routine started in a handle that has ended runs as a new one would; a handle still running or another owner's is never taken over.</summary>
public class RoutineRestartTests
{
    private sealed class Host : Behaviour
    {
    }

    private static IEnumerator Steps(List<string> log, string name)
    {
        log.Add(name + " first");
        yield return new WaitForSecondsRealtime(0.5f);
        log.Add(name + " done");
    }

    public static TheoryData<string, bool> Handles => new()
    {
        // the handle offered, whether the new routine runs in it
        { "ended", true },
        { "stopped", true },
        { "running", false },
        { "another owner's", false },
    };

    [Theory]
    [MemberData(nameof(Handles))]
    public void A_routine_runs_in_an_ended_handle_of_its_owner_and_nowhere_else(string offered, bool reused)
    {
        var t = new TestWorld();
        var host = new SceneObject("host").AddComponent<Host>();
        var other = new SceneObject("other").AddComponent<Host>();
        var log = new List<string>();
        var earlier = (offered == "another owner's" ? other : host).StartCoroutine(Steps(log, "earlier"))!;
        if (offered == "ended") t.StepSeconds(0.6f);
        if (offered == "stopped") host.StopCoroutine(earlier);

        var started = host.StartCoroutine(Steps(log, "later"), earlier)!;
        t.StepSeconds(0.4f);
        Assert.Equal("later first", log[^1]);
        t.StepSeconds(0.2f);

        Assert.Equal(reused, ReferenceEquals(started, earlier));
        Assert.False(started.IsRunning);
        Assert.Equal("later done", log[^1]);
        // a running handle offered is left to its own routine, which still ends
        Assert.Equal(offered is "running" or "another owner's" or "ended", log.Contains("earlier done"));
    }

    [Fact]
    public void An_inactive_owner_starts_nothing_even_in_its_ended_handle()
    {
        var t = new TestWorld();
        var host = new SceneObject("host").AddComponent<Host>();
        var log = new List<string>();
        var earlier = host.StartCoroutine(Steps(log, "earlier"))!;
        t.StepSeconds(0.6f);
        host.SceneObject.SetActive(false);

        Assert.Null(host.StartCoroutine(Steps(log, "later"), earlier));
        Assert.False(earlier.IsRunning);
        Assert.DoesNotContain("later first", log);
    }
}
