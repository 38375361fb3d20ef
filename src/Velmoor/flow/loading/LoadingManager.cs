using System.Collections;
using Engine;

/// <summary>
/// The loading scene's controller. At creation it builds the localisation tables (the localisation manager's
/// own creation must have run already), starts the analytics facade and keeps the language object for the
/// rest of the run; at start it shows the localised logo and title and loads the play scene in the background.
/// The bar follows the load up to 0.64, then fills to the end over <see cref="FillSeconds"/>; the play scene is
/// built when the bar is full and let in <see cref="ActivationDelay"/> after that.
/// </summary>
public sealed class LoadingManager : Behaviour
{
    public const int PlaySceneBuildIndex = 1;
    public const float FillSeconds = 0.8f;
    public const float ActivationDelay = 0.2f;
    /// <summary>A held-back background load stops here.</summary>
    private const float LoadedProgress = 0.9f;
    /// <summary>Below this the bar follows the load, scaled by the same factor.</summary>
    private const float FollowBelow = 0.8f;
    public const string LogoKey = "_logo";
    public const string TitleKey = "_title";
    /// <summary>The image keys of the localised pictures the loading scene shows.</summary>
    public static readonly IReadOnlyList<string> LocalisedKeys = [LogoKey, TitleKey];

    public Image? mImgBar;
    public SceneObject? mObjLanguage;
    public Image? mImgLogo;
    public Image? mImgTitle;
    public float progressValue;
    public bool bStartLoad;
    public Func<NetworkReachability> internetReachability = DeviceNetwork.Reachability;

    protected override void Awake()
    {
        var language = LanguageMgr.I;
        if (language == null) EngineLog.Error("LoadingManager: no LanguageMgr, the tables stay empty");
        else language.InitData();
        if (mImgBar != null) mImgBar.FillAmount = 0f;
        DataStatisticsManager.Init();
        if (mObjLanguage != null) World.Scenes.DontDestroyOnLoad(mObjLanguage);
        EngineLog.Info("newtf :" + internetReachability());
    }

    protected override void Start()
    {
        var language = LanguageMgr.I;
        ShowLocalised(mImgLogo, language, LogoKey);
        ShowLocalised(mImgTitle, language, TitleKey);
        StartCoroutine(LoadPlayScene());
    }

    // A missing localised image keeps what the scene put there instead of blanking the image.
    private static void ShowLocalised(Image? image, LanguageMgr? language, string key)
    {
        var sprite = language?.getSpr(key);
        if (image != null && sprite != null) image.Sprite = sprite;
    }

    private IEnumerator LoadPlayScene()
    {
        var operation = World.Scenes.LoadSceneAsync(PlaySceneBuildIndex);
        operation.AllowSceneActivation = false;
        bStartLoad = false;
        yield return null;
        while (!operation.IsDone)
        {
            if (operation.Progress < LoadedProgress)
            {
                progressValue = operation.Progress;
                if (progressValue < FollowBelow)
                {
                    if (mImgBar != null) mImgBar.FillAmount = progressValue * FollowBelow;
                    yield return null;
                    continue;
                }
            }
            else
            {
                progressValue = 1f;
            }
            if (!bStartLoad)
            {
                bStartLoad = true;
                FillToEnd(operation);
            }
            yield return null;
        }
    }

    private void FillToEnd(AsyncOperation operation)
    {
        if (mImgBar == null)
        {
            EngineLog.Error("LoadingManager: no bar image; the play scene opens after the fill time all the same");
            StartCoroutine(ReleaseActivation(operation, FillSeconds + ActivationDelay));
            return;
        }
        mImgBar.DOFillAmount(1f, FillSeconds).SetEase(Ease.Linear)
            .OnComplete(() => StartCoroutine(BuildInThePause(operation, World.Time.Time)));
    }

    /// <summary>
    /// Once the full bar is on screen, the play scene is built (the screen keeps the full bar through the build's
    /// long frame), so that its activation, <see cref="ActivationDelay"/> after the bar filled, only wakes it.
    /// </summary>
    private IEnumerator BuildInThePause(AsyncOperation operation, float filledAt)
    {
        yield return null;
        operation.BuildAhead();
        var left = ActivationDelay - (World.Time.Time - filledAt);
        if (left > 0f) yield return new WaitForSeconds(left);
        operation.AllowSceneActivation = true;
    }

    private static IEnumerator ReleaseActivation(AsyncOperation operation, float delay)
    {
        yield return new WaitForSeconds(delay);
        operation.AllowSceneActivation = true;
    }
}
