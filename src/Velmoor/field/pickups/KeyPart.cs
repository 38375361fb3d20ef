using Engine;

namespace Velmoor;

/// <summary>The HUD's row of key icons: the first <see cref="keys"/> are shown.</summary>
public sealed class KeyPart : Behaviour
{
    public SceneObject[] m_Keys = [];

    public int keys
    {
        set
        {
            for (var i = 0; i < m_Keys.Length; i++) m_Keys[i].SetActive(i < value);
        }
    }
}
