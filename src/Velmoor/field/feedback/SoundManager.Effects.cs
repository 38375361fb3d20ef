/// <summary>One operation per sound of the game.</summary>
public static partial class SoundManager
{
    public static void OnHit() => Play("OnHit");
    public static void HitCoin() => Play("Coin");
    // keys are collected silently: the item name is empty
    public static void HitKey() => Play("");
    public static void Bomb() => Play("Bomb");
    public static void Fire() => Play("fire");
    public static void Win() => Play("Win");
    public static void Des() => Play("Des");
    public static void Peng() => Play("Peng");
    public static void Peng1() => Play("peng1");
    public static void ProgUp() => Play("progressup");
    public static void OpenBox() => Play("openbox");
    public static void OpenBox1() => Play("openbox1");

    /// <summary>The shot of the shooter skin in use.</summary>
    public static void Shoot() => Play(ShootSoundOf(GameDataUtil.strSkinName));

    internal static string ShootSoundOf(string skin) => skin switch
    {
        "Wizard" => "fireball",
        "Mafia" or "Pirates" => "gun",
        "ViKings" => "feifu",
        "Ninja" => "shoulijian",
        _ => "Shoot",
    };
}
