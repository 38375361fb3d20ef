using System.Numerics;
using Engine;

namespace Velmoor;

/// <summary>
/// What the play field asks of the game flow and the HUD around it: the finish, the undo hint, the clash
/// effect, and hiding the HUD while a path is drawn. The flow controller installs itself as <see cref="Current"/>;
/// with none installed the calls do nothing, so the field runs alone in tests.
/// </summary>
public interface IFieldHost
{
    void TriggerFinish();
    void UndoShake();
    void ArrowBump(Transform? tf, Vector3 vector);
    void OnDrawStart();
    void OnDrawEnd();
    void RefreshGuide();
    void ShowTip(string key);
}

public static class FieldHost
{
    public static IFieldHost? Current
    {
        get => InRun<IFieldHost>.Value;
        set => InRun<IFieldHost>.Value = value;
    }

    public static void TriggerFinish() => Current?.TriggerFinish();
    public static void UndoShake() => Current?.UndoShake();
    public static void ArrowBump(Transform? tf, Vector3 vector) => Current?.ArrowBump(tf, vector);
}
