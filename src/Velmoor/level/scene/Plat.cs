using Engine;

namespace Velmoor;

/// <summary>The board a level stands on: the drawing surface of the "Plat" layer.</summary>
public sealed class Plat : Behaviour
{
    public void OnInit() { }

    public void Remove() => SceneObject.Destroy(SceneObject);
}
