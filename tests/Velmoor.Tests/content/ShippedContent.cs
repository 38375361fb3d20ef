/*
 * Reads the palette and skin lists from the content folder, builds the field registry from them
 * and offers both as theory cases. Loading starts on first use: asking for the registry asks for
 * the palette and skins, which runs the read, so callers need no set-up call. ModelWorld is
 * separate and gives each test its own world, clock and fixed random seed.
 */
using Engine;
using Velmoor.Content;

namespace Velmoor.Tests.Content;

/// <summary>The shipped palette and skin catalogues, read once from the content folder, and a world to build in.</summary>
internal static class ShippedContent
{
    /// <summary>
    /// Lazy runs this once even when tests ask from several threads, and a failure here is kept and
    /// thrown again to every later caller.
    /// </summary>
    private static readonly Lazy<(Color[] Palette, List<ShopItemJson> Skins, List<ShopItemJson> Monsters)> Data = new(() =>
    {
        var store = new ResourceStore(ResourceStore.FindContentRoot());
        DataAssets.RegisterContracts(store);
        var palette = store.Load<DataGame>(DataAssets.Game)!.carColors!;
        // InitData has to come before the two lists below are read, because they are static
        // results of parsing these texts.
        SkinDataUtil.InitData(store.LoadText(SkinDataUtil.skinConfigPath)!, store.LoadText(SkinDataUtil.monsterConfigPath)!);
        var skins = SkinDataUtil.shopSkinItemJsons;
        var monsters = SkinDataUtil.shopMonsterItemJsons;
        return (palette, skins, monsters);
    });

    private static readonly Lazy<FieldContent> Registry = new(() => new FieldContent(Palette, ShooterSkins, MonsterSkins));

    public static Color[] Palette => Data.Value.Palette;
    public static IReadOnlyList<ShopItemJson> ShooterSkins => Data.Value.Skins;
    public static IReadOnlyList<ShopItemJson> MonsterSkins => Data.Value.Monsters;
    public static FieldContent Field => Registry.Value;

    public static string WeaponOf(string skin) => ShooterSkins.First(s => s.objName == skin).weapon;

    public static TheoryData<string> SkinNames() => new(ShooterSkins.Select(s => s.objName));
    /// <summary>
    /// Skins may share a weapon, and Distinct keeps each weapon to one case.
    /// </summary>
    public static TheoryData<string> WeaponNames() => new(ShooterSkins.Select(s => s.weapon).Distinct());
    public static TheoryData<string> ItemIds() => new(Field.Items.Keys);

    public static TheoryData<string, int> MonsterVariants()
    {
        var data = new TheoryData<string, int>();
        foreach (var m in MonsterSkins) { data.Add(m.objName, 1); data.Add(m.objName, 2); }
        return data;
    }
}

/// <summary>A world on a simulated clock for building and stepping models.</summary>
internal sealed class ModelWorld
{
    public const float Frame = 1f / 60f;

    public ModelWorld()
    {
        World = new World(Clock, random: new SeededRandom(3));
        World.MakeCurrent();
    }

    public SimulatedClock Clock { get; } = new();
    public World World { get; }

    public void StepSeconds(float seconds)
    {
        // Rounds up to whole frames: 0.02 seconds runs two frames, and zero or less runs none.
        for (var t = 0f; t < seconds; t += Frame)
        {
            Clock.Advance(Frame);
            World.RunFrame();
        }
    }

    /// <summary>Every renderer under a root, shown or hidden.</summary>
    public static Renderer[] Renderers(SceneObject root) => root.GetComponentsInChildren<Renderer>(includeInactive: true);
}
