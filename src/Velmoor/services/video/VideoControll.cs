using System.Text.Json;
using Engine;
using Velmoor;
using Velmoor.UI;
using Zorbel.UI;

/// <summary>
/// The host's idle promotional video: a message from the host names a title and a video, shown in a loop under
/// its title; a tap on it is reported back to the host. The HUD switches it off when the player starts to draw.
/// </summary>
public sealed class VideoControll : Behaviour
{
    public const string ClickMethod = "ClickReisdent";

    private static VideoControll? _i
    {
        get => InRun<VideoControll>.Value;
        set => InRun<VideoControll>.Value = value;
    }

    public IVideoPlayer? videoPlayer;
    public Image? image;
    public Text? mTxtName;
    public UIButton? mBtnClick;

    private IHostActivity? m_androidObj;
    private IHostActivity? m_Sender;
    /// <summary>
    /// Kept so OnDestroy can tell whether the HUD hook is still this instance's own.
    /// </summary>
    private Action? m_Close;

    public static VideoControll? I
    {
        get
        {
            // A cached instance that was destroyed or belongs to another world is dropped and
            // looked up again.
            if (_i.IsAlive() && _i.World == World.Current) return _i;
            return _i = LiveInstance.Find<VideoControll>();
        }
    }

    /// <summary>
    /// Reads the wired fields once, so the builder must assign them before the object becomes
    /// active.
    /// </summary>
    protected override void Awake()
    {
        image?.SceneObject.SetActive(false);
        mBtnClick?.onClick.AddListener(OnClickReisdentEvent);
        if (videoPlayer != null) videoPlayer.prepareCompleted += OnPrepareCompleted;
        HudFlow.closeResident = m_Close = () => Active(false);
        m_Sender = HostPlatform.currentActivity;
        if (m_Sender != null) m_Sender.onResidentMessage += ResidentMessage;
    }

    protected override void OnDestroy()
    {
        // Unsubscribes from the host stored in Awake, as currentActivity may differ by now.
        if (m_Sender != null) m_Sender.onResidentMessage -= ResidentMessage;
        if (HudFlow.closeResident == m_Close) HudFlow.closeResident = null;
        if (_i == this) _i = null;
    }

    public void ResidentMessage(string? _result)
    {
        // a message past the cap is refused where it arrives, whichever host sent it, and the card stays as it was
        if (_result != null && HostInput.Message(_result, "the idle-video message") == null) return;
        if (string.IsNullOrEmpty(_result))
        {
            Active(false);
            return;
        }
        try
        {
            var message = ResidentJson.Parse(_result) ?? throw new JsonException("the message is null");
            if (mTxtName != null) mTxtName.Value = HostInput.Title(message.adName);
            ShowVideo(message.url);
        }
        catch (JsonException ex)
        {
            Trace.LogError("resident error:" + ex.Message);
        }
    }

    public void Active(bool active)
    {
        if (videoPlayer == null) return;
        videoPlayer.SceneObject.SetActive(active);
        if (active) videoPlayer.Play();
    }

    public void ShowVideo(string url)
    {
        // An empty address leaves the current video as it is, though the message's title has
        // already been replaced.
        if (string.IsNullOrEmpty(url) || videoPlayer == null) return;
        videoPlayer.Stop();
        videoPlayer.url = url;
        videoPlayer.isLooping = true;
        videoPlayer.Play();
    }

    private void OnPrepareCompleted() => image?.SceneObject.SetActive(true);

    private void OnClickReisdentEvent()
    {
        m_androidObj = HostPlatform.currentActivity;
        if (m_androidObj == null)
        {
            EngineLog.Warning("idle video: no host activity to report the tap to");
            return;
        }
        m_androidObj.Call(ClickMethod);
    }
}
