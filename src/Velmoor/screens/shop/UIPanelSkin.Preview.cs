/*
 * Keeps the shop's live models in objDic, keyed by skin name, and shows one at a time. SelectEvent
 * hides them all, then shows a stored model or lets SpawnMonster or SpawnShooter take one from the
 * pool, set it up and store it. The shown figure is also held in carPark or shooter, which
 * ShowAnimator reads, so those must be set before it runs.
 */
using System.Numerics;
using Engine;
using Zorbel.PoolManager;

namespace Velmoor;

// The live model of the chosen skin, drawn by the preview camera on its own render layer.
public sealed partial class UIPanelSkin
{
    public const float LockSeconds = 0.4f;
    public const float MonsterPreviewScale = 0.6f;
    /// <summary>The preview stage's scale on the monster tab: a monster at its preview scale then stands as tall as a hero does on the heroes tab.</summary>
    public const float MonsterStageScale = 2.2f;
    private static readonly Color SpawnColor = Rgb(16, 0, 255);

    /// <summary>Shows the model of <paramref name="objName"/> for the current tab, spawning it once per panel life.</summary>
    public void SelectEvent(string objName)
    {
        // ShopItem ignores clicks while this is set, and it is set even for an empty name, which
        // leaves the current model showing.
        bLockBtn = true;
        // Restarts the wait: with choices at 0 and 0.3 seconds the lock ends at 0.7, not 0.4.
        CancelInvoke(nameof(LockBtn));
        Invoke(nameof(LockBtn), LockSeconds);
        if (string.IsNullOrEmpty(objName)) return;
        var monsterTab = shopEnum == ShopEnum.Monster;
        if (mtfModel != null) mtfModel.LocalScale = new Vector3(monsterTab ? MonsterStageScale : 1f);
        if (monsterTab) moskinName = objName;
        else skinName = objName;
        // Both tabs share objDic, so this hides the other tab's model too, and a name must not
        // occur in both tabs.
        foreach (var model in objDic.Values) model.SetActive(false);

        if (objDic.TryGetValue(objName, out var shown))
        {
            shown.SetActive(true);
            if (monsterTab) carPark = shown.GetComponent<CarPark>();
            else
            {
                shooter = shown.GetComponent<Shooter>();
                shooter?.SetArrowState(false);
            }
            ShowAnimator(monsterTab);
            return;
        }
        // A failed spawn stores nothing, so choosing the same name again makes another attempt.
        if (monsterTab) SpawnMonster(objName);
        else SpawnShooter(objName);
    }

    /// <summary>
    /// Releases the lock, despite its name.
    /// </summary>
    public void LockBtn() => bLockBtn = false;

    public void ShowAnimator(bool bCar)
    {
        if (bCar) carPark?.AnimatorTrigger(Shooter.AnimationTrigger.idle);
        else shooter?.AnimatorTrigger(Shooter.AnimationTrigger.idle, true);
    }

    /// <summary>Puts <paramref name="go"/> and everything under it on <paramref name="layer"/>.</summary>
    public static void SetLayer(SceneObject go, int layer)
    {
        go.Layer = layer;
        // A layer set on a parent does not reach its children, and the preview camera draws only
        // its own layer.
        foreach (var child in go.Transform.Children) SetLayer(child.SceneObject, layer);
    }

    private void SpawnMonster(string objName)
    {
        // The pool name has a suffix, as in "Wood-1", while objDic and MonsterColor use the plain
        // name.
        var obj = Pool.Spawn(objName + "-1", mtfModel);
        var target = obj?.GetComponent<CarPark>();
        if (obj == null || target == null) return;
        SetLayer(obj, LayerMask.SkinPreview);
        target.SetLayerState();
        obj.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        target.color = SpawnColor;
        carPark = target;
        ShowAnimator(true);
        objDic[objName] = obj;
        // Multiplies with the stage's scale: 0.6 * 2.2 = 1.32.
        obj.Transform.LocalScale = new Vector3(MonsterPreviewScale);
        target.SetPreviewColor(MonsterColor(objName));
        if (objName == "Wood") target.SetScale(MonsterPreviewScale);
    }

    private void SpawnShooter(string objName)
    {
        var obj = Pool.Spawn(objName, mtfModel);
        var figure = obj?.GetComponent<Shooter>();
        if (obj == null || figure == null) return;
        obj.Transform.LocalRotation = Quaternion.Identity;
        SetLayer(obj, LayerMask.SkinPreview);
        figure.SetLayerState();
        figure.color = SpawnColor;
        shooter = figure;
        ShowAnimator(false);
        objDic[objName] = obj;
        figure.SetArrowState(false);
        figure.SetPreviewColor(ShooterColor(objName));
    }

    public static Color MonsterColor(string name) => name switch
    {
        "Wood" => Rgb(35, 109, 242),
        "Turtle" => Rgb(37, 236, 115),
        "Mage" => Rgb(233, 183, 49),
        _ => Rgb(230, 65, 65),
    };

    /// <summary>
    /// SkinIcons takes its shirt colours from here too, so a change alters icon and model together;
    /// unlisted names fall to the last colour.
    /// </summary>
    public static Color ShooterColor(string name) => name switch
    {
        "Samurai" or "Gladiator" => Rgb(230, 65, 65),
        "MedievalArcher" or "Mafia" or "Ninja" or "RobinHood" or "Witch" or "Hunter" => Rgb(37, 236, 115),
        "ViKings" or "Miner" or "Sheriff" => Rgb(233, 183, 49),
        _ => Rgb(35, 109, 242),
    };

    /// <summary>
    /// Turns 0 to 255 channels into 0 to 1, so 109 becomes about 0.43.
    /// </summary>
    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
