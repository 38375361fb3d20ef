/// <summary>
/// The publishing account's ad unit ids, ten characters each: three for production and three for test mode.
/// The app may replace them from its own settings before <see cref="AdsUtil.Init"/>.
/// </summary>
public sealed class AdUnitIds
{
    public string banner { get; init; } = "vmbanner01";
    public string inter { get; init; } = "vminter001";
    public string reward { get; init; } = "vmreward01";
    public string testBanner { get; init; } = "tbanner001";
    public string testInter { get; init; } = "tinter0001";
    public string testReward { get; init; } = "treward001";
}
