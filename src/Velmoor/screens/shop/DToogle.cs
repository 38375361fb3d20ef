using Engine;

namespace Velmoor;

/// <summary>The shop's page dots: exactly the dot at the current page's position is shown.</summary>
public sealed class DToogle : Behaviour
{
    public List<SceneObject> mImgDui = new();
    private int m_Id;

    public int id
    {
        get => m_Id;
        set
        {
            m_Id = value;
            for (var i = 0; i < mImgDui.Count; i++) mImgDui[i].SetActive(i == value);
        }
    }
}
