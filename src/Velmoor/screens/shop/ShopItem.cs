using System.Numerics;
using Engine;
using Zorbel.UI;

namespace Velmoor;

/// <summary>
/// One cell of a shop page: a skin's icon over a background that marks the chosen skin. A cell without an entry
/// only fills the grid. Dragging a cell pages the shop; the event system gives no click after a drag.
/// </summary>
public sealed class ShopItem : Behaviour, IDragHandler, IEndDragHandler
{
    private const float LockedIconAlpha = 0.63529414f;
    private static readonly Vector2 TallIconSize = new(84f, 180f);
    private static readonly Vector2 IconSize = new(200f, 200f);

    public UIButton? mBtnChoose;
    /// <summary>Index 0: the chosen cell's background; index 1: every other cell's.</summary>
    public List<Color> colors = new();
    public Image? img;
    public Sprite? sprNull;
    public Image? imgIcon;
    public List<Sprite> sprites = new();

    public ShopItemJson? itemJson;
    public ShopEnum shopEnum;
    public bool isDrag;
    /// <summary>Horizontal drag so far; <see cref="float.MinValue"/> before the first drag.</summary>
    public float delat = float.MinValue;
    private ShopItemEnum m_ItemEnum = ShopItemEnum.UnLock;

    public ShopItemEnum itemEnum
    {
        get => m_ItemEnum;
        set
        {
            m_ItemEnum = value;
            if (img != null && colors.Count > 1) img.Color = value == ShopItemEnum.Use ? colors[0] : colors[1];
        }
    }

    public string itemName => itemJson?.objName ?? "";

    protected override void Awake() => mBtnChoose?.onClick.AddListener(OnBtnChooseClick);

    public void InitData(ShopEnum _shopEnum, ShopItemJson? _json)
    {
        shopEnum = _shopEnum;
        itemJson = _json;
        if (_json == null)
        {
            if (imgIcon != null)
            {
                imgIcon.Sprite = sprNull;
                imgIcon.SetNativeSize();
            }
            if (img != null && colors.Count > 1) img.Color = colors[1];
            return;
        }
        RefreshItem();
    }

    /// <summary>State, icon size, shade and sprite from the stored ownership and choice.</summary>
    public void RefreshItem()
    {
        if (itemJson == null) return;
        var name = itemJson.objName;
        var owned = OwnedNames.Contains(name);
        if (imgIcon != null)
        {
            imgIcon.RectTransform!.SizeDelta = shopEnum == ShopEnum.Skin && name == GameDataUtil.normalKey ? TallIconSize : IconSize;
            imgIcon.Color = owned ? Color.White : new Color(0f, 0f, 0f, LockedIconAlpha);
            imgIcon.Sprite = getSpr(name);
        }
        itemEnum = !owned ? ShopItemEnum.UnLock : name == ChosenName ? ShopItemEnum.Use : ShopItemEnum.Lock;
        SceneObject.Name = name;
    }

    /// <summary>After a choice: the cell's state against the chosen name of its tab.</summary>
    public void RefreshItem(ShopItemJson? _json)
    {
        if (itemJson == null)
        {
            if (img != null && colors.Count > 0) img.Color = colors[0];
            return;
        }
        itemEnum = !OwnedNames.Contains(itemJson.objName) ? ShopItemEnum.UnLock
            : itemJson.objName == ChosenName ? ShopItemEnum.Use : ShopItemEnum.Lock;
    }

    public Sprite? getSpr(string name)
    {
        foreach (var sprite in sprites)
            if (sprite.Name == name) return sprite;
        return null;
    }

    public void OnBtnChooseClick()
    {
        var panel = UIPanelSkin.I;
        if (panel == null || panel.bLockBtn || itemEnum != ShopItemEnum.Lock || itemJson == null) return;
        if (shopEnum == ShopEnum.Monster) GameDataUtil.strSkinMonsterName = itemJson.objName;
        else
        {
            GameDataUtil.strLastSkinName = GameDataUtil.strSkinName;
            GameDataUtil.strSkinName = itemJson.objName;
        }
        panel.RefreshItemState(itemJson);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var dx = ToCanvasUnits(eventData.Delta.X);
        delat = delat == float.MinValue ? dx : delat + dx;
        UIPanelSkin.I?.OnDrag(delat);
        isDrag = true;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        UIPanelSkin.I?.EndDrag(delat > 0f ? -1 : 1);
        delat = 0f;
        isDrag = false;
    }

    private IReadOnlyList<string> OwnedNames => shopEnum == ShopEnum.Monster ? GameDataUtil.skinsMonster : GameDataUtil.skins;

    private string ChosenName => shopEnum == ShopEnum.Monster ? GameDataUtil.strSkinMonsterName : GameDataUtil.strSkinName;

    // The strip moves in canvas units; the pointer reports window pixels.
    private float ToCanvasUnits(float pixels)
    {
        var scale = GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
        return scale > 0f ? pixels / scale : pixels;
    }
}
