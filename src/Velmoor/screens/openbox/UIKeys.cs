using Engine;

namespace Velmoor;

/// <summary>The row of key uses of the open-box panel: each key shows its lit image while it is not yet spent.</summary>
public sealed class UIKeys : Behaviour
{
    [Serializable]
    public sealed class KeyDetail
    {
        public Image? on;
        public Image? off;

        /// <summary>Whether the lit image is shown.</summary>
        public bool active
        {
            get => on != null && on.SceneObject.ActiveSelf;
            set => on?.SceneObject.SetActive(value);
        }
    }

    public KeyDetail[] keys = [];

    /// <summary>The key at <paramref name="index"/>, or none past the row.</summary>
    public KeyDetail? GetKey(int index) => index >= 0 && index < keys.Length ? keys[index] : null;
}
