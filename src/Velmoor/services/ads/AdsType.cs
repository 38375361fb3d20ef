/// <summary>Advert kinds, shared with the analytics reports.</summary>
public enum AdsType
{
    Inter = 0,
    Video = 1,
    Reward = 2,
    Banner = 3,
}
