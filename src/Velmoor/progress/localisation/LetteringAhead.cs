using Engine;

/// <summary>Letters pictures from their briefs.</summary>
public interface ILetteringArtist
{
    /// <summary>A brief's picture, painted the first time its pixels are read; null for a brief no font can letter.</summary>
    Sprite? Picture(LocalisedArt art);
}

/// <summary>
/// The lettered pictures, each painted the first time its pixels are read, and painted ahead on the thread pool
/// in two rounds: first, by themselves, the few the loading scene shows, so that it can be built as soon as those
/// are done; then, once let go (<see cref="PaintTheRest"/>: when the loading scene is on screen, so that they do
/// not hold it back), the rest of the run's language, while the loading bar fills. The other language's are
/// painted only if read: a run's language is chosen once, at its start.
/// </summary>
public sealed class LetteringAhead
{
    private readonly TaskCompletionSource<Func<LocalisedArt, Sprite?>> _loadingPictures = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _restLetGo = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private LetteringAhead() { }

    /// <summary>
    /// Done once the loading scene's pictures are painted: it gives every brief's picture by image and language,
    /// and a picture of its own to a brief the set does not hold.
    /// </summary>
    public Task<Func<LocalisedArt, Sprite?>> LoadingPictures => _loadingPictures.Task;

    /// <summary>Done once every picture of the run's language is painted.</summary>
    public Task AllPainted { get; private set; } = Task.CompletedTask;

    /// <param name="briefs">Reads the briefs; called on the thread pool. Of two briefs of one image and language the first counts.</param>
    /// <param name="shownWhileLoading">Whether the loading scene shows a brief's picture.</param>
    /// <param name="inRunLanguage">Whether a brief is of the run's language.</param>
    /// <param name="painters">At most this many pictures are painted at once.</param>
    public static LetteringAhead Start(Func<IReadOnlyList<LocalisedArt>> briefs, Func<LocalisedArt, bool> shownWhileLoading, Func<LocalisedArt, bool> inRunLanguage,
        ILetteringArtist artist, int painters)
    {
        var ahead = new LetteringAhead();
        ahead.AllPainted = Task.Run(() => ahead.Paint(briefs(), shownWhileLoading, inRunLanguage, artist, painters));
        return ahead;
    }

    /// <summary>Lets the second round start (once the first is done); a later call does nothing.</summary>
    public void PaintTheRest() => _restLetGo.TrySetResult();

    private async Task Paint(IReadOnlyList<LocalisedArt> briefs, Func<LocalisedArt, bool> shownWhileLoading, Func<LocalisedArt, bool> inRunLanguage,
        ILetteringArtist artist, int painters)
    {
        var pictures = new Dictionary<(string Image, string Language), (LocalisedArt Art, Sprite? Picture)>();
        try
        {
            foreach (var art in briefs) pictures.TryAdd((art.image, art.language), (art, artist.Picture(art)));
            PaintAll(pictures.Values.Where(p => shownWhileLoading(p.Art)), painters);
        }
        catch (Exception ex)
        {
            _loadingPictures.TrySetException(ex);
            throw;
        }
        _loadingPictures.TrySetResult(art => pictures.TryGetValue((art.image, art.language), out var held) ? held.Picture : artist.Picture(art));
        await _restLetGo.Task.ConfigureAwait(false);
        PaintAll(pictures.Values.Where(p => inRunLanguage(p.Art) && !shownWhileLoading(p.Art)), painters);
    }

    private static void PaintAll(IEnumerable<(LocalisedArt Art, Sprite? Picture)> briefs, int painters) =>
        Parallel.ForEach(briefs, new ParallelOptions { MaxDegreeOfParallelism = painters }, brief => brief.Picture?.Texture.Paint());
}
