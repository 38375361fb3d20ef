using Velmoor;

/// <summary>The catalogue of shooter and monster skins, grouped by shop page. Ownership is stored by <see cref="GameDataUtil"/>.</summary>
public static class SkinDataUtil
{
    /// <summary>Resource paths of the two catalogue texts.</summary>
    public const string skinConfigPath = "Data/ShopSkin";
    public const string monsterConfigPath = "Data/ShopMonster";

    public sealed class ShopJsons
    {
        public List<ShopItemJson> datas = new();
    }

    /// <summary>The skin catalogues read in one run.</summary>
    internal sealed class RunState
    {
        public List<ShopItemJson> shopSkinItemJsons = new();
        public List<ShopItemJson> shopMonsterItemJsons = new();
        public Dictionary<int, List<ShopItemJson>> dicSkinItemJsons = new();
        public Dictionary<int, List<ShopItemJson>> dicMonsterItemJsons = new();
        public (string skin, string monster)? s_read;
    }

    private static RunState Run => GameContext.Current.Skins;

    public static List<ShopItemJson> shopSkinItemJsons
    {
        get => Run.shopSkinItemJsons;
        set => Run.shopSkinItemJsons = value;
    }
    public static List<ShopItemJson> shopMonsterItemJsons
    {
        get => Run.shopMonsterItemJsons;
        set => Run.shopMonsterItemJsons = value;
    }
    public static Dictionary<int, List<ShopItemJson>> dicSkinItemJsons => Run.dicSkinItemJsons;
    public static Dictionary<int, List<ShopItemJson>> dicMonsterItemJsons => Run.dicMonsterItemJsons;

    // The texts last read: the play scene and the flow both read the catalogues at start, and the faults of one
    // text are reported once.
    private static (string skin, string monster)? s_read
    {
        get => Run.s_read;
        set => Run.s_read = value;
    }

    public static readonly int[] without_skin = [7, 9, 10];
    public static readonly int[] without_monster = [5];

    /// <summary>
    /// Parses both catalogue texts (those of <see cref="skinConfigPath"/> and <see cref="monsterConfigPath"/>) and
    /// rebuilds the page maps. Unusable entries are left out with a log line; a text that is not JSON gives an
    /// empty catalogue.
    /// </summary>
    public static void InitData(string _jsonSkin, string _jsonMonster)
    {
        if (s_read == (_jsonSkin, _jsonMonster)) return;
        s_read = (_jsonSkin, _jsonMonster);
        shopSkinItemJsons = SkinCatalogueReader.Read(_jsonSkin, skinConfigPath + ".json", SkinModels.ShooterFault);
        shopMonsterItemJsons = SkinCatalogueReader.Read(_jsonMonster, monsterConfigPath + ".json", SkinModels.MonsterFault);
        Group(shopSkinItemJsons, dicSkinItemJsons);
        Group(shopMonsterItemJsons, dicMonsterItemJsons);
    }

    public static List<ShopItemJson> getSkinPageLists(int page) => PageOf(page, shopSkinItemJsons, dicSkinItemJsons);
    public static List<ShopItemJson> getMonsterPageLists(int page) => PageOf(page, shopMonsterItemJsons, dicMonsterItemJsons);

    public static ShopItemJson? randomSkinItem(int page, int without)
    {
        var owned = GameDataUtil.skins;
        return RandomOf(getSkinPageLists(page), e => !owned.Contains(e.objName) && e.idx != without);
    }

    public static ShopItemJson? randomMonstrItem(int page)
    {
        var owned = GameDataUtil.skinsMonster;
        return RandomOf(getMonsterPageLists(page), e => !owned.Contains(e.objName) && !without_monster.Contains(e.idx));
    }

    public static bool isUnlockAll()
    {
        var owned = GameDataUtil.skins;
        return shopSkinItemJsons.All(e => owned.Contains(e.objName) || without_skin.Contains(e.idx));
    }

    public static bool isUnlockAllMonster()
    {
        var owned = GameDataUtil.skinsMonster;
        return shopMonsterItemJsons.All(e => owned.Contains(e.objName) || without_monster.Contains(e.idx));
    }

    public static ShopItemJson? JsonShop(string objName) => shopSkinItemJsons.FirstOrDefault(e => e.objName == objName);

    private static void Group(List<ShopItemJson> entries, Dictionary<int, List<ShopItemJson>> pages)
    {
        pages.Clear();
        foreach (var e in entries)
        {
            if (!pages.TryGetValue(e.page, out var list)) pages[e.page] = list = new();
            list.Add(e);
        }
    }

    private static List<ShopItemJson> PageOf(int page, List<ShopItemJson> all, Dictionary<int, List<ShopItemJson>> pages) =>
        page == -1 ? all : pages.TryGetValue(page, out var list) ? list : new();

    private static ShopItemJson? RandomOf(List<ShopItemJson> entries, Func<ShopItemJson, bool> candidate)
    {
        var candidates = entries.Where(candidate).ToList();
        return candidates.Count == 0 ? null : candidates[GameServices.Random.Range(0, candidates.Count)];
    }
}
