using Engine;

namespace Zorbel.UI.Panel;

/// <summary>
/// The scene's list of openable panels and owner of the panel cover ("界面底罩"), a full-screen image under
/// the newest blocking panel that dims what lies below and may swallow touches. Its creation hands the list to
/// the panel manager; the cover is made when it starts.
/// </summary>
public sealed partial class UIPanelContainer : UISingletonComponent<UIPanelContainer>
{
    public const string CoverName = "界面底罩";
    public const string CoverSpritePath = "128x128";

    public PanelShowType showType = PanelShowType.cover;
    public UIPanelDetail[] panelList = [];
    private Image? m_CoverImage;
    private float m_CoverMotionTime = 0.25f;

    /// <summary>The cover, once the container has started.</summary>
    public Image? coverImage => m_CoverImage;

    protected override void Awake()
    {
        base.Awake();
        UIPanelManager.InitPanels(panelList);
    }

    protected override void Start()
    {
        base.Start();
        CreateCover();
    }

    private void CreateCover()
    {
        var cover = new SceneObject(World, CoverName, null, rect: true);
        var image = cover.AddComponent<Image>();
        if (UICanvas.Instance?.uiLayer is not { } layer || !layer.IsAlive()) layer = UICanvas.CreateUI().uiLayer!;
        cover.Transform.SetParent(layer, false);
        // Only catches touches: no transition, no listener.
        cover.AddComponent<Button>();
        image.Sprite = World.Resources.Load<Sprite>(CoverSpritePath);
        var rect = cover.RectTransform!;
        rect.LocalPosition = System.Numerics.Vector3.Zero;
        rect.AnchorMin = System.Numerics.Vector2.Zero;
        rect.AnchorMax = System.Numerics.Vector2.One;
        rect.OffsetMin = System.Numerics.Vector2.Zero;
        rect.OffsetMax = System.Numerics.Vector2.Zero;
        rect.SizeDelta = System.Numerics.Vector2.Zero;
        rect.LocalScale = System.Numerics.Vector3.One;
        cover.SetActive(false);
        m_CoverImage = image;
    }
}
