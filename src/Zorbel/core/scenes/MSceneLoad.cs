using Engine;

namespace Zorbel.Scenes;

/// <summary>
/// The loading scene's controller: asks <see cref="MSceneManager"/> to load the play scene additively in the
/// background, eases the bar towards the reported progress, releases the activation once the bar is all but
/// full, then hands the carried objects to the play scene and unloads its own scene.
/// </summary>
public partial class MSceneLoad : MComponent
{
    /// <summary>The bar counts as full from here; the activation is released then.</summary>
    private const float ReleaseAt = 0.98f;
    /// <summary>Progress a held-back background load stops at.</summary>
    private const float LoadedProgress = 0.9f;

    public string m_GameSceneName = "Game";
    protected EnergyBar? m_Bar;
    protected Text? m_Version;
    /// <summary>Root objects of the loading scene that live on in the play scene.</summary>
    public SceneObject[] m_PassToNextSceneGOs = [];
    public CanvasGroup? m_BarGroup;
    protected AsyncOperation? m_Async;
    protected string m_FlashSceneName = "";
    // What this loader asked the service for, kept for subclasses.
    protected string m_LoadSceneName = "";
    protected LoadSceneMode m_LoadMode;
    protected float m_LowFPSRate;
    protected bool m_StartLoading;
    protected float m_SliderTarget;

    public EnergyBar? bar { set => m_Bar = value; }
    public Text? version { set => m_Version = value; }

    protected override void Awake()
    {
        onApplyStartupSettings?.Invoke();
        base.Awake();
        m_StartLoading = false;
        m_FlashSceneName = World.Scenes.ActiveScene.Name;
        if (m_Version != null) m_Version.Value = "";
    }

    protected override void Start()
    {
        if (m_Bar != null) m_Bar.value = 0f;
        m_Async = null;
        m_SliderTarget = 0f;
        if (m_Version != null) m_Version.Value = VersionLabel();
        OnStart();
    }

    public virtual void OnStart()
    {
        var manager = MSceneManager.Instance;
        manager.onProgressChanged -= OnProgressChanged;
        m_LoadSceneName = m_GameSceneName;
        m_LoadMode = LoadSceneMode.Additive;
        m_LowFPSRate = 1f / manager.m_LowFPS;
        manager.Load(m_GameSceneName, LoadSceneMode.Additive, true);
        manager.onProgressChanged += OnProgressChanged;
    }

    public void OnProgressChanged(AsyncOperation async)
    {
        m_StartLoading = true;
        m_SliderTarget = async.Progress;
        if (async.Progress < LoadedProgress) return;
        m_Async = async;
        m_SliderTarget = 1f;
        async.Completed += LoadDone;
        MSceneManager.Instance.StopLoading();
    }

    protected override void Update()
    {
        if (!m_StartLoading) return;
        // Without a bar there is nothing to ease: the bar is where the target is.
        var current = Mathf.Lerp(m_Bar?.value ?? m_SliderTarget, m_SliderTarget, World.Time.UnscaledDeltaTime);
        if (current >= ReleaseAt)
        {
            current = 1f;
            m_StartLoading = false;
            if (m_Async != null) m_Async.AllowSceneActivation = true;
        }
        if (m_Bar != null) m_Bar.value = current;
    }

    public void LoadDone(AsyncOperation async)
    {
        async.Completed -= LoadDone;
        m_Async = null;
        var targetScene = World.Scenes.GetSceneByName(m_GameSceneName);
        if (targetScene == null)
        {
            // Keep the loading scene on screen rather than unload the only scene there is.
            EngineLog.Error("loaded scene not found: " + m_GameSceneName, this);
            return;
        }
        for (var i = m_PassToNextSceneGOs.Length - 1; i >= 0; i--)
        {
            var carried = m_PassToNextSceneGOs[i];
            if (carried.IsAlive()) World.Scenes.MoveGameObjectToScene(carried, targetScene);
        }
        OnProgressDone(targetScene);
        World.Scenes.SetActiveScene(targetScene);
        World.Scenes.UnloadSceneAsync(m_FlashSceneName);
    }

    /// <summary>Runs once the carried objects are in the loaded scene, before it becomes the active one.</summary>
    protected virtual void OnProgressDone(Scene targetScene)
    {
    }
}
