/*
 * Fills the shop's page grids with cells for the active tab and switches between the shooter and
 * monster tabs. A switch changes shopEnum, sends the strip to the first page, rebuilds the cells
 * with CreateItems and shows the tab's chosen skin through SelectEvent. The cells are held twice:
 * by page in dicShopItem, for refreshing the page in view, and flat in shopItems, for a change of
 * selection. Pages are numbered from 1 here, but CurrentPage counts from 0, hence the added 1 in
 * lookups.
 */
using Engine;

namespace Velmoor;

// The cells of the three pages and the two tabs.
public sealed partial class UIPanelSkin
{
    public const int PageCount = 3;
    public const int CellsPerPage = 9;

    public void CreateItems()
    {
        dicShopItem.Clear();
        shopItems.Clear();
        for (var page = 1; page <= PageCount; page++)
        {
            // Stored before the grid check, so a page without a grid still has a list, though an
            // empty one.
            dicShopItem[page] = new List<ShopItem>();
            var grid = Grid(page);
            if (grid == null) continue;
            ClearGrid(grid);
            var entries = PageEntries(page);
            var cell = 0;
            foreach (var entry in entries)
            {
                var item = NewCell(grid, cell++, entry);
                if (item == null) continue;
                dicShopItem[page].Add(item);
                shopItems.Add(item);
            }
            // Pads a part-filled page with blank cells: 4 entries are followed by 5 blanks, while
            // a page with no entries stays bare. The blanks join neither collection, so refreshes
            // pass them by.
            if (entries.Count is > 0 and < CellsPerPage)
                while (cell < CellsPerPage) NewCell(grid, cell++, null);
        }
    }

    /// <summary>Marks the current page's owned cells against the chosen skin of the tab, then refreshes each.</summary>
    public void RefreshItem()
    {
        if (!dicShopItem.TryGetValue(CurrentPage + 1, out var cells)) return;
        var chosen = ChosenName(shopEnum);
        var owned = OwnedNames(shopEnum);
        foreach (var cell in cells)
        {
            // Only owned cells are marked again, Use for the chosen skin and Lock for the others;
            // a cell not owned keeps its state.
            if (owned.Contains(cell.itemName)) cell.itemEnum = cell.itemName == chosen ? ShopItemEnum.Use : ShopItemEnum.Lock;
            cell.RefreshItem();
        }
    }

    public void RefreshItemState(ShopItemJson _json)
    {
        foreach (var cell in shopItems) cell.RefreshItem(_json);
        SelectEvent(_json.objName);
    }

    public void OnBtnWeaponClick()
    {
        if (shopEnum != ShopEnum.Skin) return;
        shopEnum = ShopEnum.Monster;
        EndDragIdx(0);
        CreateItems();
        // SelectEvent shows nothing for an empty name, so the default monster is stored first;
        // RefreshItem then finds it as the chosen one too.
        if (GameDataUtil.strSkinMonsterName.Length == 0) GameDataUtil.strSkinMonsterName = GameDataUtil.normalMonsterKey;
        SelectEvent(GameDataUtil.strSkinMonsterName);
        // Holds the tab just left, which differs from shopEnum, so the next read of maxPage counts
        // the new tab's pages afresh.
        lastShopEnum = ShopEnum.Skin;
    }

    public void OnBtnSkinClick()
    {
        if (shopEnum != ShopEnum.Monster) return;
        EndDragIdx(0);
        shopEnum = ShopEnum.Skin;
        CreateItems();
        SelectEvent(GameDataUtil.strSkinName);
        lastShopEnum = ShopEnum.Monster;
    }

    private int CurrentPage => dToogle?.id ?? 0;

    private List<ShopItemJson> PageEntries(int page) =>
        shopEnum == ShopEnum.Monster ? SkinDataUtil.getMonsterPageLists(page) : SkinDataUtil.getSkinPageLists(page);

    private static string ChosenName(ShopEnum tab) => tab == ShopEnum.Monster ? GameDataUtil.strSkinMonsterName : GameDataUtil.strSkinName;

    private static IReadOnlyList<string> OwnedNames(ShopEnum tab) => tab == ShopEnum.Monster ? GameDataUtil.skinsMonster : GameDataUtil.skins;

    private RectTransform? Grid(int page) => page switch
    {
        1 => layoutGroup1,
        2 => layoutGroup2,
        _ => layoutGroup3,
    };

    /// <summary>
    /// Returns null when there is no template or the copy carries no ShopItem; a null entry makes a
    /// blank cell.
    /// </summary>
    private ShopItem? NewCell(RectTransform grid, int index, ShopItemJson? entry)
    {
        if (shopItem == null) return null;
        var obj = SceneObject.Instantiate(shopItem, grid);
        obj.SetActive(true);
        ShopGrid.Place(obj.RectTransform!, index);
        var item = obj.GetComponent<ShopItem>();
        item?.InitData(shopEnum, entry);
        return item;
    }

    private static void ClearGrid(RectTransform grid)
    {
        // Loops over a copy of the children, so destroying them cannot disturb the enumeration.
        foreach (var child in grid.Children.ToArray())
        {
            // Hidden at once: the old cells are only removed at the end of the frame.
            child.SceneObject.SetActive(false);
            SceneObject.Destroy(child.SceneObject);
        }
    }
}
