using Engine;

namespace Zorbel.Scenes;

/// <summary>
/// Loads one scene at a time. A background load is polled <see cref="m_LowFPS"/> times a second on the
/// scheduler and every poll reports the running operation through <see cref="onProgressChanged"/>; whoever
/// listens decides when to release the activation and calls <see cref="StopLoading"/>.
/// </summary>
public sealed class MSceneManager : MSingletonComponent<MSceneManager>
{
    
    /// <summary>Polls per second while a background load runs.</summary>
    public int m_LowFPS = 24;

    public event Action<AsyncOperation>? onProgressChanged;

    private AsyncOperation? m_Async;
    private string m_LoadSceneName = "";
    private LoadSceneMode m_LoadMode;
    private float m_LowFPSRate;
    private bool m_IsLoading;
    private string m_TimingTag = "";

    public bool isLoading => m_IsLoading;
    public string loadSceneName => m_LoadSceneName;
    public LoadSceneMode loadMode => m_LoadMode;
    public int sceneCount => World.Scenes.SceneCount;
    public int sceneCountInBuildSettings => World.Scenes.SceneCountInBuildSettings;

    /// <summary>
    /// Starts loading a scene; refused with a warning while another load runs. A synchronous load leaves the
    /// service marked as loading, so later loads through it are refused.
    /// </summary>
    public void Load(string sceneName, LoadSceneMode mode, bool isAsync)
    {
        if (m_IsLoading)
        {
            EngineLog.Warning("正在加载场景，不能加载新的场景", this);
            return;
        }
        m_LoadSceneName = sceneName;
        m_LoadMode = mode;
        m_IsLoading = true;
        if (!isAsync)
        {
            LoadNow();
            return;
        }
        World.Scheduler.NextFrame(StartBackgroundLoad);
    }

    /// <summary>Stops polling and accepts new loads.</summary>
    public void StopLoading()
    {
        if (m_TimingTag.Length > 0) World.Scheduler.StopTag(m_TimingTag);
        m_IsLoading = false;
    }

    private void LoadNow()
    {
        try
        {
            World.Scenes.LoadScene(m_LoadSceneName, m_LoadMode);
        }
        catch (ArgumentException ex)
        {
            EngineLog.Error(ex.Message, this);
        }
    }

    private void StartBackgroundLoad()
    {
        if (IsDestroyed) return;
        m_Async = BeginBackgroundLoad();
        m_LowFPSRate = 1f / m_LowFPS;
        m_TimingTag = nameof(MSceneManager) + ".poll." + ++FrameworkContext.Current.SceneTimingTags;
        World.Scheduler.Every(m_TimingTag, m_LowFPSRate, Poll);
    }

    // An unknown scene yields no operation; the first poll then ends the load instead of blocking the service.
    private AsyncOperation? BeginBackgroundLoad()
    {
        try
        {
            var operation = World.Scenes.LoadSceneAsync(m_LoadSceneName, m_LoadMode);
            operation.AllowSceneActivation = false;
            return operation;
        }
        catch (ArgumentException ex)
        {
            EngineLog.Error(ex.Message, this);
            return null;
        }
    }

    private void Poll()
    {
        if (m_Async == null)
        {
            StopLoading();
            return;
        }
        onProgressChanged?.Invoke(m_Async);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A poll must not outlive the service that reports it.
        if (m_TimingTag.Length > 0) World.Scheduler.StopTag(m_TimingTag);
    }
}
