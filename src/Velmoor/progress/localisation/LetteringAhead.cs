using Engine;

/// <summary>Lays out and paints lettered pictures: a blank canvas of a brief's size first, its painting later.</summary>
public interface ILetteringArtist
{
    /// <summary>The picture a brief will be painted on, still blank; null for a brief no font can letter.</summary>
    Sprite? Canvas(LocalisedArt art);

    /// <summary>Paints a brief onto the texture of its canvas.</summary>
    void Paint(LocalisedArt art, Texture canvas);
}

/// <summary>
/// Every lettered picture painted ahead on the thread pool, in two rounds: first, by themselves, the few the
/// loading scene shows, so that it can be built as soon as those are done; then, once let go
/// (<see cref="PaintTheRest"/>: when the loading scene is on screen, so that they do not hold it back), the rest,
/// onto the canvases already handed out, while the loading bar fills. Nothing may draw a picture of the second
/// round before <see cref="AllPainted"/> has completed.
/// </summary>
public sealed class LetteringAhead
{
    private readonly TaskCompletionSource<Func<LocalisedArt, Sprite?>> _loadingPictures = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _restLetGo = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private LetteringAhead() { }

    /// <summary>
    /// Done once the loading scene's pictures are painted: it gives every brief's picture by image and language
    /// (those of the second round still being painted), and paints on the spot a brief the set does not hold.
    /// </summary>
    public Task<Func<LocalisedArt, Sprite?>> LoadingPictures => _loadingPictures.Task;

    /// <summary>Done once every picture is painted.</summary>
    public Task AllPainted { get; private set; } = Task.CompletedTask;

    /// <param name="briefs">Reads the briefs; called on the thread pool. Of two briefs of one image and language the first counts.</param>
    /// <param name="shownWhileLoading">Whether the loading scene shows a brief's picture.</param>
    /// <param name="painters">At most this many pictures are painted at once.</param>
    public static LetteringAhead Start(Func<IReadOnlyList<LocalisedArt>> briefs, Func<LocalisedArt, bool> shownWhileLoading, ILetteringArtist artist, int painters)
    {
        var ahead = new LetteringAhead();
        ahead.AllPainted = Task.Run(() => ahead.Paint(briefs(), shownWhileLoading, artist, painters));
        return ahead;
    }

    /// <summary>Lets the second round start (once the first is done); a later call does nothing.</summary>
    public void PaintTheRest() => _restLetGo.TrySetResult();

    private async Task Paint(IReadOnlyList<LocalisedArt> briefs, Func<LocalisedArt, bool> shownWhileLoading, ILetteringArtist artist, int painters)
    {
        var canvases = new Dictionary<(string Image, string Language), (LocalisedArt Art, Sprite? Canvas)>();
        try
        {
            foreach (var art in briefs) canvases.TryAdd((art.image, art.language), (art, artist.Canvas(art)));
            PaintAll(canvases.Values.Where(c => shownWhileLoading(c.Art)), artist, painters);
        }
        catch (Exception ex)
        {
            _loadingPictures.TrySetException(ex);
            throw;
        }
        _loadingPictures.TrySetResult(art => canvases.TryGetValue((art.image, art.language), out var held) ? held.Canvas : PaintNow(art, artist));
        await _restLetGo.Task.ConfigureAwait(false);
        PaintAll(canvases.Values.Where(c => !shownWhileLoading(c.Art)), artist, painters);
    }

    private static void PaintAll(IEnumerable<(LocalisedArt Art, Sprite? Canvas)> briefs, ILetteringArtist artist, int painters) =>
        Parallel.ForEach(briefs, new ParallelOptions { MaxDegreeOfParallelism = painters }, brief =>
        {
            if (brief.Canvas != null) artist.Paint(brief.Art, brief.Canvas.Texture);
        });

    private static Sprite? PaintNow(LocalisedArt art, ILetteringArtist artist)
    {
        var canvas = artist.Canvas(art);
        if (canvas != null) artist.Paint(art, canvas.Texture);
        return canvas;
    }
}
