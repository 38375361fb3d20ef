using Engine;

/// <summary>
/// A video player on a scene object: plays its source in a loop while the object shows, and says when the first
/// frame is ready to be seen. Hiding the object stops it.
/// </summary>
public interface IVideoPlayer
{
    SceneObject SceneObject { get; }
    string url { get; set; }
    bool isLooping { get; set; }
    bool isPlaying { get; }

    /// <summary>Starts the source from its beginning; nothing while the object is hidden or there is no source.</summary>
    void Play();

    void Stop();

    /// <summary>The first frame of the source is on the player's target.</summary>
    event Action? prepareCompleted;
}
