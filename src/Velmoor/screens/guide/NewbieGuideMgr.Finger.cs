using System.Collections;
using System.Numerics;
using Engine;
using Velmoor;

// The finger demo: the hand draws the way through the figure and target points, again and again, on real time.
public sealed partial class NewbieGuideMgr
{
    /// <summary>Figures under the item layer carry names beginning so.</summary>
    public const string ShooterPrefix = GameDataUtil.normalKey;
    /// <summary>The demo's pace: a pass over a way of total length L takes L² / HandPace seconds.</summary>
    public const float HandPace = 100f;
    public const float PassPause = 2f;
    /// <summary>Distance in front of the overlay camera at which the hand is placed.</summary>
    public const float OverlayDepth = 100f;

    private Transform? Grid => mtfGrid ?? GameScene.Instance?.m_ItemLayer;

    public List<Transform> getLits(string[] keyStart)
    {
        var found = new List<Transform>();
        if (Grid is not { } grid) return found;
        foreach (var child in grid.Children)
            foreach (var prefix in keyStart)
                if (!string.IsNullOrEmpty(prefix) && child.SceneObject.Name.StartsWith(prefix, StringComparison.Ordinal))
                    found.Add(child);
        return found;
    }

    public void MoveFinger(List<Transform> tfs)
    {
        if (tfs.Count == 0) return;
        var sum = 0f;
        for (var i = 1; i < tfs.Count; i++) sum += Vector3.Distance(tfs[i - 1].Position, tfs[i].Position);
        // Points that all coincide give the hand nowhere to go: it rests on them.
        var dur = sum > 0f ? HandPace / sum : float.PositiveInfinity;
        StartCoroutine(Move(tfs, dur));
    }

    public IEnumerator Move(List<Transform> tfs, float dur)
    {
        yield return null;
        if (mtfHand == null) yield break;
        mtfHand.Position = getV3(tfs[0].Position);
        ShowFinger(true);
        for (var i = 1; i < tfs.Count; i++)
        {
            var seconds = Vector3.Distance(tfs[i - 1].Position, tfs[i].Position) / dur;
            mtfHand.DOMove(getV3(tfs[i].Position), seconds).SetEase(Ease.Linear).SetUpdate(true);
            yield return new WaitForSecondsRealtime(seconds);
        }
        yield return new WaitForSecondsRealtime(PassPause);
        StartCoroutine(Move(tfs, dur));
    }

    /// <summary>A field point as the main camera shows it, on the overlay camera's plane.</summary>
    public Vector3 getV3(Vector3 _v)
    {
        var main = Camera.Main;
        if (main == null || camera_2d == null) return _v;
        var screen = main.WorldToScreenPoint(_v);
        return camera_2d.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, OverlayDepth));
    }
}
