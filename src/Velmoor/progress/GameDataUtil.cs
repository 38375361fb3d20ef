using Velmoor;

/// <summary>
/// Direct accessors of the stored progress values, without the cache of <see cref="MG"/>: a getter whose key is
/// absent stores the default and returns it; setters store unconditionally.
/// </summary>
public static class GameDataUtil
{
    public const string PROGKEY = "progkey";
    public const string TRACEKEY = "tracekey";
    public const string skinKey = "skinKey";
    public const string LASTSKINKEY = "lastskinkey";
    public const string skinsKey = "skinsKey";
    public const string skinMonsterKey = "skinMonsterKey";
    public const string skinsMonsterKey = "skinsMonsterKey";

    public const string normalKey = "Shooter";
    public const string LASTNORMALKEY = "Shooter";
    public const string haveSkins = "Shooter";
    public const string normalMonsterKey = "carPark";
    public const string haveMonsterSkins = "carPark";

    /// <summary>What this class keeps for one run.</summary>
    internal sealed class RunState
    {
        public int levelLimit = 3;
        public Action<string, string>? customEvent;
    }

    private static RunState Run => GameContext.Current.Progress;

    /// <summary>First normal-level counter at which a finish shows an interstitial; replaced from the remote configuration.</summary>
    public static int levelLimit
    {
        get => Run.levelLimit;
        set => Run.levelLimit = value;
    }

    /// <summary>Analytics custom events (code, value); the analytics bridge sets it at start-up.</summary>
    public static Action<string, string>? customEvent
    {
        get => Run.customEvent;
        set => Run.customEvent = value;
    }

    public static int progDay { get => GetInt(PROGKEY, 1); set => Store.SetInt(PROGKEY, value); }
    public static int traceCnt { get => GetInt(TRACEKEY, 0); set => Store.SetInt(TRACEKEY, value); }
    public static string strSkinName { get => CatalogueName(skinKey, normalKey, SkinDataUtil.shopSkinItemJsons); set => Store.SetString(skinKey, value); }
    public static string strLastSkinName { get => GetString(LASTSKINKEY, LASTNORMALKEY); set => Store.SetString(LASTSKINKEY, value); }
    public static string strSkinMonsterName
    {
        get => CatalogueName(skinMonsterKey, normalMonsterKey, SkinDataUtil.shopMonsterItemJsons);
        set => Store.SetString(skinMonsterKey, value);
    }

    /// <summary>The owned skins; names the loaded catalogue lacks are left out.</summary>
    public static IReadOnlyList<string> skins => InCatalogue(getLits(GetString(skinsKey, haveSkins)), SkinDataUtil.shopSkinItemJsons);
    public static IReadOnlyList<string> skinsMonster => InCatalogue(getLits(GetString(skinsMonsterKey, haveMonsterSkins)), SkinDataUtil.shopMonsterItemJsons);

    /// <summary>Adds an owned shooter skin and puts it in use; a name already in the list (whole names only) changes nothing.</summary>
    public static void AddSkin(string name)
    {
        var list = GetString(skinsKey, haveSkins);
        if (getLits(list).Contains(name)) return;
        Store.SetString(skinsKey, list + "&" + name);
        strLastSkinName = strSkinName;
        strSkinName = name;
    }

    /// <summary>Adds an owned monster skin and puts it in use; no previous monster skin is recorded.</summary>
    public static void AddMonsterSkin(string name)
    {
        var list = GetString(skinsMonsterKey, haveMonsterSkins);
        if (getLits(list).Contains(name)) return;
        Store.SetString(skinsMonsterKey, list + "&" + name);
        customEvent?.Invoke("UNLCOK_MOSKIN", name);
        customEvent?.Invoke("USE_MOSKIN", name);
        strSkinMonsterName = name;
    }

    /// <summary>The pieces of a list text split at every "&amp;", empty pieces included.</summary>
    public static List<string> getLits(string json) => json.Split('&').ToList();

    // A stored name the catalogue lacks would spawn no figure: the default stands in, and is stored so that it is said once.
    private static string CatalogueName(string key, string fallback, List<ShopItemJson> catalogue)
    {
        var name = GetString(key, fallback);
        if (name == fallback || catalogue.Count == 0 || Lists(catalogue, name)) return name;
        Engine.Core.EngineLog.Warning($"stored skin '{name}' ({key}) is not in the catalogue: the default '{fallback}' is used");
        Store.SetString(key, fallback);
        return fallback;
    }

    // read every time a car drives: a plain walk, no closure
    private static bool Lists(List<ShopItemJson> catalogue, string name)
    {
        foreach (var e in catalogue)
            if (e.objName == name) return true;
        return false;
    }

    // Before the catalogue is read every name is kept.
    private static List<string> InCatalogue(List<string> names, List<ShopItemJson> catalogue) =>
        catalogue.Count == 0 ? names : names.FindAll(n => catalogue.Exists(e => e.objName == n));

    private static Engine.Storage.IKeyValueStore Store => GameServices.Settings;

    internal static int GetInt(string key, int defaultValue)
    {
        if (!Store.HasKey(key)) Store.SetInt(key, defaultValue);
        return Store.GetInt(key, defaultValue);
    }

    internal static string GetString(string key, string defaultValue)
    {
        if (!Store.HasKey(key)) Store.SetString(key, defaultValue);
        return Store.GetString(key, defaultValue);
    }
}
